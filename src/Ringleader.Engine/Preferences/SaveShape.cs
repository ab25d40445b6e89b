namespace Ringleader.Engine;

/// <summary>The keys that every save the game has written holds, by the kind of value each holds.</summary>
public sealed record SaveShape(IReadOnlyList<string> NumberKeys, IReadOnlyList<string> TextKeys)
{
    public static readonly SaveShape Any = new([], []);
}
