/*
 * Holds a version as text, which is 0.1 until something sets it.
 */
namespace Ringleader;

public sealed class PluginsVersion
{
    public string Version = "0.1";
}
