namespace Ringleader.Tests;

public sealed class PromotionTests
{
    private static bool IsShown => Scene.Current.Find<CrossPromoVid>() is not null;

    [Fact]
    public void The_promotion_comes_at_the_second_launch_and_once_closed_waits_for_three_wins_or_three_losses()
    {
        var save = Saves.AtLevel(3);
        using (var first = TestGame.Boot(new HeadlessHost { Preferences = save }))
        {
            first.Step();
            Assert.False(IsShown);
        }

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        var opened = new List<string>();
        game.Host.AddressOpened += opened.Add;
        game.Step(5);
        GameManager.Instance.ResetGame();
        game.StepSeconds(5);
        game.TapOn("Cross Promotion/Play");
        Assert.StartsWith("market://details?id=", Assert.Single(opened));

        game.TapOn("Cross Promotion/CloseButton");
        foreach (var isWon in new[] { false, false, true, true, true })
        {
            Assert.False(IsShown);
            GameManager.Instance.StartGame();
            if (isWon)
                GameManager.Instance.LevelCompleted();
            else
                GameManager.Instance.GameOver(i_ForceNoContinue: true);
            GameManager.Instance.ResetGame();
        }

        Assert.True(IsShown);
        GameManager.Instance.StartGame();
        Assert.False(IsShown);
    }

    [Theory]
    [InlineData("bmV3", 1, null, "new")]
    [InlineData("not base64!", 1, null, "old")]
    [InlineData("", 1, null, "old")]
    [InlineData("bmV3", 1, 400, "old")]
    [InlineData("bmV3", 13_200_000, null, "old")]
    public void Only_a_whole_download_of_modest_size_replaces_the_video(string text, int repeats, int? promisedLength, string expected)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer(string.Concat(Enumerable.Repeat(text, repeats)), promisedLength: promisedLength);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), DataFolder = folder.Path });
        var path = Path.Combine(folder.Path, VideoAdPlayer.k_AdName);
        File.WriteAllText(path, "old");
        var player = Scene.Current.Find<VideoAdPlayer>(includeInactive: true)!;
        player.VideoAdUrlBase64 = server.Address;
        player.Owner.SetParent(null);

        game.StepInRealTimeUntil(() => player.Download is { IsCompleted: true });
        game.Step();

        Assert.Equal(expected, File.ReadAllText(path));
        Assert.Equal(expected == "new" ? path : null, player.VideoPlayer!.Clip?.Path);
    }
}
