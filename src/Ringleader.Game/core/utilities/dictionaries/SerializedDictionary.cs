namespace VelmoraSDKSlim.Core;

/// <summary>A dictionary that can be kept as two parallel lists, for stores that cannot hold a dictionary.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    internal readonly List<TKey> keyData = [];
    internal readonly List<TValue> valueData = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>A key that is listed twice keeps its later value; keys without a value are left out.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
