namespace Ringleader.Engine;

/// <summary>A file or folder, by its device and its number there.</summary>
internal readonly record struct Node(uint Major, uint Minor, ulong Number)
{
    public override string ToString() => $"{Major}:{Minor}:{Number}";
}
