/*
 * Pictures stacks of three sizes on the first level that has the fever, then layers dropping off
 * the largest and the fever itself.
 */
namespace Ringleader.Playtest;

internal sealed class StackPage : IGalleryPage
{
    public void Take(Studio studio)
    {
        var game = studio.Boot(level: new FeverConfig().AvailableFromLevel);
        foreach (var layers in (int[])[5, 40, 100])
        {
            game.Restart();
            game.TopUpTo(layers);
            game.StepSeconds(0.9f);
            studio.Shoot($"stack-{layers}");
        }

        game.Runner.TakeDamage(40, false);
        game.StepSeconds(0.35f);
        studio.Shoot("dropping");

        // Set before EnterFever, so that the fever starts with its tutorial already counted once.
        StorageManager.Instance.FeverTutorialCounter = 1;
        game.EnterFever();
        game.StepSeconds(1.3f);
        studio.Shoot("fever");
    }
}
