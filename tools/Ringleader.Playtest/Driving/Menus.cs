using Ringleader.Services;

namespace Ringleader.Playtest;

/// <summary>
/// Finds things on the screens and taps them. A path such as "Screen_Settings/CloseButton" names an active object and, before it, any of
/// its ancestors.
/// </summary>
internal static class Menus
{
    private const float FadeSeconds = 0.5f;

    extension(GameRun game)
    {
        public int Coins => StorageManager.Instance.CoinsAmount;

        /// <summary>The placeholder of a video or an interstitial, while one shows.</summary>
        public AdCard? AdCard => game.World.System<LocalAdNetwork>().Card;

        public bool IsOpen<T>() where T : MenuScreenBase => MenuManager.Instance.IsScreenOpened(typeof(T).Name);

        /// <summary>Steps until a screen has opened and settled.</summary>
        public void Await<T>() where T : MenuScreenBase
        {
            if (!game.StepUntil(game.IsOpen<T>))
                throw new InvalidOperationException($"{typeof(T).Name} did not open.");
            game.StepSeconds(FadeSeconds);
        }

        /// <summary>Of several matches, one that a press would reach comes first.</summary>
        public CanvasRect? FindOnScreen(string path) => game.World.Scene.FindAll<CanvasRect>()
            .Where(rect => Matches(rect.Owner, path.Split('/')) && rect.FindInParents<Canvas>() is { IsOnScreen: true })
            .OrderByDescending(IsReachable)
            .FirstOrDefault();

        public string? TextOf(string path) => game.FindOnScreen(path)?.FindInChildren<Label>()?.Text;

        /// <summary>Whether a tap on it would click a button.</summary>
        public bool CanTap(string path) =>
            game.FindOnScreen(path) is { } rect && IsReachable(rect) && HandlerOver(rect) is Button { Interactable: true };

        public Vector2 PlaceOf(string path) =>
            (game.FindOnScreen(path) ?? throw new InvalidOperationException($"\"{path}\" is not on the screen.")).ScreenArea.Center;

        public void TapOn(string path) => game.Tap(game.PlaceOf(path));

        /// <summary>Waits until a button can be tapped, and taps it.</summary>
        public void TapWhenReady(string path)
        {
            if (!game.StepUntil(() => game.CanTap(path)))
                throw new InvalidOperationException($"\"{path}\" never became usable.");
            game.TapOn(path);
        }

        /// <summary>Taps a video button once it is usable, and sits through the video.</summary>
        public void WatchVideo(string path)
        {
            game.TapWhenReady(path);
            game.StepUntil(() => game.AdCard is not null, FadeSeconds);
            game.StepUntil(() => game.AdCard is null);
            game.StepSeconds(FadeSeconds / 2);
        }
    }

    private static bool Matches(SceneObject candidate, string[] names)
    {
        var unmatched = candidate.Name == names[^1] ? names.Length - 1 : -1;
        for (var ancestor = candidate.Parent; ancestor is not null && unmatched > 0; ancestor = ancestor.Parent)
            unmatched -= ancestor.Name == names[unmatched - 1] ? 1 : 0;
        return unmatched == 0;
    }

    private static IPointerHandler? HandlerOver(CanvasRect rect) => World.Current.System<CanvasSystem>().HandlerAt(rect.ScreenArea.Center);

    private static bool IsReachable(CanvasRect rect) =>
        HandlerOver(rect) is Component handler && (handler.Owner.IsWithin(rect.Owner) || rect.Owner.IsWithin(handler.Owner));
}
