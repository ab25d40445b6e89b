namespace VelmoraSDKSlim;

/// <summary>A list of distinct scene objects that finds and removes any of them in constant time.</summary>
public sealed class ObjectList(List<SceneObject> i_List)
{
    private readonly Dictionary<SceneObject, int> m_Places = i_List.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    public ObjectList() : this([]) { }

    public IReadOnlyList<SceneObject> List => i_List;

    public int Count => i_List.Count;

    /// <summary>False when the object is in the list already.</summary>
    public bool Add(SceneObject i_Object)
    {
        if (!m_Places.TryAdd(i_Object, i_List.Count))
            return false;

        i_List.Add(i_Object);
        return true;
    }

    /// <summary>The last object takes the place of the removed one.</summary>
    public void Remove(SceneObject i_Object)
    {
        if (!m_Places.Remove(i_Object, out var place))
            return;

        var last = i_List[^1];
        i_List.RemoveAt(i_List.Count - 1);
        if (last != i_Object)
            (i_List[place], m_Places[last]) = (last, place);
    }
}
