namespace Ringleader.Engine;

/// <summary>
/// Stored integers, reals and strings by key. A missing key, or a value of another type, reads as the default. This class
/// keeps them in memory; a subclass can keep them for longer.
/// </summary>
public class Preferences
{
    // Numbers are doubles, as in a JSON file: every int and float fits exactly.
    private readonly Dictionary<string, object> _values = [];

    public static Preferences Current => World.Current.Host.Preferences;

    public bool HasKey(string key) => Read(key) is not null;

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key) is double number && number == (int)number ? (int)number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        Read(key) is double number && float.IsFinite((float)number) ? (float)number : defaultValue;

    public string GetString(string key, string defaultValue = "") => Read(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Write(key, (double)value);

    public void SetFloat(string key, float value) => Write(key, float.IsFinite(value) ? (double)value : null);

    public void SetString(string key, string value) => Write(key, value);

    public void DeleteKey(string key) => Write(key, null);

    public void DeleteAll()
    {
        lock (_values)
            _values.Clear();

        OnChanged();
    }

    /// <summary>A copy of everything stored, each value a double or a string. Safe on any thread.</summary>
    public Dictionary<string, object> Snapshot()
    {
        lock (_values)
            return new Dictionary<string, object>(_values);
    }

    /// <summary>Why the latest changes could not be kept, in a sentence; null while they are.</summary>
    public virtual string? SaveFailure => null;

    /// <summary>What the start did about a damaged save, in a sentence for the player; null when it found none.</summary>
    public virtual string? Recovery => null;

    /// <summary>No <see cref="Recovery"/> is longer, so that a longer one, stored to be told later, is none of the game's.</summary>
    public const int LongestRecovery = SaveWords.LongestRecovery;

    /// <summary>Asks for the changes so far to be kept without the usual delay.</summary>
    public virtual void Save() { }

    /// <summary>Takes a value, a double or a string, from the lasting store.</summary>
    protected void Restore(string key, object value)
    {
        lock (_values)
            _values[key] = value;
    }

    protected virtual void OnChanged() { }

    private object? Read(string key)
    {
        lock (_values)
            return _values.GetValueOrDefault(key);
    }

    private void Write(string key, object? value)
    {
        lock (_values)
        {
            if (Equals(_values.GetValueOrDefault(key), value))
                return;

            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }

        OnChanged();
    }
}
