namespace Ringleader.Tests;

/// <summary>What something laid over the screens, such as the promotion or the card that tells of the save, must leave in view.</summary>
internal static class Overlay
{
    /// <summary>Fails if the overlay stands over anything that the screens show. False if it is not in view.</summary>
    /// <param name="overlay">Everything on its canvas belongs to it. What it holds may reach beyond it.</param>
    public static bool AssertCoversNothing(string name, CanvasRect overlay, string screen)
    {
        if (!IsVisible(overlay))
            return false;

        var area = AreaOf(overlay);
        var screenArea = World.Current.Host.Display.Size;
        var covered = WhatScreensShow(overlay.FindInParents<Canvas>()!.Root.Owner)
            .Where(shown => shown.Area.Width * shown.Area.Height < screenArea.X * screenArea.Y / 2)
            .Where(shown => area.Within(shown.Area) is { Width: > 1, Height: > 1 })
            .Select(shown => shown.Name);
        Assert.True(!covered.Any(), $"Over the {screen} the {name} covers {string.Join(", ", covered)}.");
        return true;
    }

    /// <summary>The pixels that the overlay covers: its rectangle, and whatever it holds as that is drawn.</summary>
    public static Rect AreaOf(CanvasRect overlay) => overlay.FindAllInChildren<CanvasElement>().Select(OnScreen.Drawn)
        .Aggregate(overlay.ScreenArea, (all, next) => Rect.Between(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));

    public static bool IsVisible(CanvasRect rect) =>
        rect.FindInParents<Canvas>() is { IsOnScreen: true } && CanvasGroup.AlphaAt(rect.Owner) > 0.01f;

    public static bool IsAtRest(CanvasRect rect) => CanvasGroup.AlphaAt(rect.Owner) >= 1 && !Tweens.IsRunning(rect);

    /// <summary>
    /// Every button, and every text and picture as it is drawn, on a screen canvas outside <paramref name="overlay"/>, and while the
    /// intro is open the boss that it shows.
    /// </summary>
    private static IEnumerable<(string Name, Rect Area)> WhatScreensShow(SceneObject overlay)
    {
        foreach (var canvas in World.Current.System<CanvasSystem>().Canvases)
            canvas.Root.LayOut();

        var drawn = Scene.Current.FindAll<CanvasRect>()
            .Where(rect => !rect.Owner.IsWithin(overlay) && IsVisible(rect))
            .Select(rect => (Rect: rect, Area: rect.Find<Button>() is not null ? rect.ScreenArea : DrawnArea(rect)))
            .Where(shown => shown.Area is not null)
            .Select(shown => ($"{shown.Rect.Owner.Parent?.Name}/{shown.Rect.Owner.Name}", shown.Area!.Value));
        if (Scene.Current.Find<Screen_Intro>() is null)
            return drawn;

        var boss = EndSequenceV4.Instance.CurrentBossTransform;
        var parts = boss.FindAllInChildren<MeshRenderer>().Select(part => ($"{boss.Name}/{part.Owner.Name}", OnScreen.Of(part.Bounds).Area));
        return drawn.Concat(parts);
    }

    private static Rect? DrawnArea(CanvasRect rect) => rect.Find<CanvasElement>() is { Enabled: true } element && element.Alpha > 0.01f
        && (element is Label label ? label.Text.Length > 0 : element is not Image { FillAmount: <= 0 })
            ? OnScreen.Drawn(element)
            : null;
}
