namespace Ringleader.Tests;

public sealed class PlaythroughTests
{
    private const int FirstDemandingLevel = 4;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, LevelFiles.All.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_is_won_by_steering_and_not_by_standing_by(int level)
    {
        var good = Play(level, steers: true);

        Assert.Equal(LevelResult.Won, good.Outcome);
        Assert.InRange(good.Seconds, 35, 70);
        if (level >= FirstDemandingLevel)
            Assert.InRange(Play(level, steers: false).LayersAtGang, 0, good.LayersAtGang / 2);
    }

    [Fact]
    public void The_same_seed_and_the_same_hand_give_the_same_game() => Assert.Equal(Play(4, steers: true), Play(4, steers: true));

    private static LevelResult Play(int level, bool steers)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(level) });
        return LevelAttempt.Play(game, steers);
    }
}
