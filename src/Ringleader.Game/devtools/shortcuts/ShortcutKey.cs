namespace Ringleader;

public sealed class ShortcutKey
{
    /// <summary>The name printed on the key.</summary>
    public string Key = "";

    public eShortcutKeyState State;
}
