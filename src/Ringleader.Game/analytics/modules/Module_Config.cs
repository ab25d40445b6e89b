/*
 * Keeps a module's name table, replaced on waking, and its disabled events.
 */
namespace Ringleader;

public sealed class Module_Config
{
    public EventsSO EventsConsts = new();
    internal DisabledEvents m_DisabledEvents = new();
}
