/*
 * Gathers every label text of a booted game under German and Turkish cultures and compares it with
 * the same under en-US. TextsOn changes the current culture, which outlives the game, so the test
 * puts it back in a finally block.
 */
using System.Globalization;

namespace Ringleader.Tests;

public sealed class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_game_reads_and_writes_the_same_whatever_the_language_of_the_device(string device)
    {
        var own = CultureInfo.CurrentCulture;
        try
        {
            Assert.Equal(TextsOn("en-US"), TextsOn(device));
        }
        finally
        {
            CultureInfo.CurrentCulture = own;
        }
    }

    /// <summary>The scene is built before the culture manager wakes, so hidden labels and the objects' names count too.</summary>
    private static string[] TextsOn(string device)
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(device);
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(12), Locale = device });
        // An amount above a thousand brings out group and decimal separators, which German swaps.
        StorageManager.Instance.AddCollectable(eCollectableType.Coin, 12_340);
        game.StepSeconds(5);
        var labels = Scene.Current.FindAll<Label>(includeInactive: true);
        return [.. labels.Select(label => $"{label.Owner}: {label.Text}"), "LEVEL ID".ToAllowedEventName()];
    }
}
