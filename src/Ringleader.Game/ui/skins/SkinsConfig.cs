namespace Ringleader;

/// <summary>One list of skins. An id that it does not know gives its first skin.</summary>
public sealed class SkinsConfig
{
    public ObjectWithID[] m_Templates = [];

    public int Count => m_Templates.Length;

    public IEnumerable<string?> GetAllIDs() => m_Templates.Select(skin => skin.ID2);

    public ObjectWithID GetSafe(int i_Id) => orFirst(Array.Find(m_Templates, skin => skin.ID == i_Id));

    public ObjectWithID GetSafe(string? i_Id)
    {
        foreach (var skin in m_Templates)
        {
            if (skin.ID2 == i_Id)
                return orFirst(skin);
        }

        return m_Templates[0];
    }

    private ObjectWithID orFirst(ObjectWithID i_Skin) => i_Skin == default ? m_Templates[0] : i_Skin;
}
