namespace Ringleader;

/// <summary>An internal name, which is what the hub sends and compares, and the default name that a service gets for it.</summary>
public readonly record struct EventEntry(string Name, string m_Value)
{
    public static implicit operator string(EventEntry i_Entry) => i_Entry.Name;
}
