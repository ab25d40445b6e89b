namespace Ringleader;

/// <summary>The game's own tween ids that a game reset spares.</summary>
public sealed class TweenIds : TweenIdsBase
{
    public const int Example = 1;

    public static readonly int[] Ids = [Example];

    public static IReadOnlyDictionary<string, int> IdsByName => new Dictionary<string, int>(BaseIdsByName) { [nameof(Example)] = Example };
}
