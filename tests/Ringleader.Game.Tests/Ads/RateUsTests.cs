/*
 * Takes the rating popup at level 6 through each answer. Reported events and opened addresses go
 * into one list, so the expected text fixes their order too: five stars report first and then open
 * the store, while four only report.
 */
namespace Ringleader.Tests;

public sealed class RateUsTests
{
    [Theory]
    [InlineData("Later", 0, "level_6 Later 0", true)]
    [InlineData("No", 3, "level_6 No 0", false)]
    [InlineData("Yes", 4, "level_6 Yes 4", false)]
    [InlineData("Yes", 5, "level_6 Yes 5 market://details?id=our.game", false)]
    public void The_prompt_shows_once_at_a_level_and_again_only_after_later(string answer, int stars, string expected, bool asksAgain)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(6) });
        game.Step();
        var heard = new List<string>();
        var popup = Managers.Instance.InteractionManager.RateUsPopup;
        GameSettings.Instance.General.GooglePlayId = "our.game";
        RateUsPopUp.OnRateUsEvent += (reason, result, count) => heard.Add($"{reason} {result} {count}");
        game.Host.AddressOpened += heard.Add;
        Assert.False(popup.CanvasRoot!.Owner.IsActive);

        GameManager.Instance.SimulateLevelCompleted();
        game.StepSeconds(1);
        // Yes without a star chosen must report nothing and leave the popup open for the taps that
        // follow.
        game.TapOn("Rate Us Canvas/Yes");
        Assert.Empty(heard);
        if (stars > 0)
            game.TapOn($"Star {stars}");
        game.TapOn($"Rate Us Canvas/{answer}");

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(popup.CanvasRoot.Owner.IsActive);
        // No answer lets level 6 ask twice, and level 15 asks only after Later.
        Assert.False(popup.TryShowRateUsOnSpecificLevel(6, ePopupMode.LevelComplete));
        Assert.Equal(asksAgain, popup.TryShowRateUsOnSpecificLevel(15, ePopupMode.LevelComplete));
    }
}
