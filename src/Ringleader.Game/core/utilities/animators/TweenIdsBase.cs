namespace Ringleader;

/// <summary>The tween ids that decide which tweens outlive a game reset.</summary>
public class TweenIdsBase
{
    public const int RateUsRays = -100;
    public const int NoKillOnReset = -90;
    public const int Default = -80;

    /// <summary>Animators with these ids also keep their values through a reset.</summary>
    public static readonly int[] IdsBase = [RateUsRays, NoKillOnReset];

    private static int[] m_IdsToExcludeFromGameReset = [];

    public static int[] IdsToExcludeFromGameReset =>
        m_IdsToExcludeFromGameReset.Length > 0 ? m_IdsToExcludeFromGameReset : m_IdsToExcludeFromGameReset = [.. IdsBase, .. TweenIds.Ids];

    public static IReadOnlyDictionary<string, int> BaseIdsByName => new Dictionary<string, int>
    {
        [nameof(RateUsRays)] = RateUsRays,
        [nameof(NoKillOnReset)] = NoKillOnReset,
        [nameof(Default)] = Default,
    };
}
