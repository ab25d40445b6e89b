/*
 * Holds the modules in one list and exposes that same list, not a copy.
 */
namespace Ringleader;

public sealed class ModuleManager : Component
{
    internal List<Module> m_Modules = [];

    public List<Module> Modules => m_Modules;

    public void Validate(bool i_IsForced) { }
}
