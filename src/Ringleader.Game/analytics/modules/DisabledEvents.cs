namespace Ringleader;

/// <summary>Events that are not sent, by their internal names.</summary>
public sealed class DisabledEvents
{
    internal List<string> m_DisabledEvents = [];

    public bool Contains(string i_EventName) => m_DisabledEvents.Contains(i_EventName);
}
