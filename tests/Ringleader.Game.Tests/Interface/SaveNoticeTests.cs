namespace Ringleader.Tests;

public sealed class SaveNoticeTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_save_that_cannot_be_kept_is_told_once_on_screen_with_its_cause_while_play_goes_on()
    {
        var notAFolder = Path.Combine(_folder.Path, "file");
        File.WriteAllText(notAFolder, "");
        using var save = new StoredPreferences(notAFolder, StorageManagerBase.k_SaveShape, TextWriter.Null);
        foreach (var (key, value) in Saves.AtLevel(1).Snapshot())
        {
            if (value is string text)
                save.SetString(key, text);
            else
                save.SetInt(key, (int)(double)value);
        }

        using var game = TestGame.Boot(new HeadlessHost { Preferences = save });
        Assert.True(game.StepInRealTimeUntil(() => Shown() == 1), "The player was not told.");
        Assert.Contains("is a file, not a folder", game.TextOf("Save Notice/Cause"));

        game.StartRun();
        game.StepSeconds(10);
        Assert.Equal(0, Shown());
        game.StepSeconds(10);
        Assert.Equal(0, Shown());

        float Shown() => CanvasGroup.AlphaAt(game.FindOnScreen("Save Notice/Card")!.Owner);
    }
}
