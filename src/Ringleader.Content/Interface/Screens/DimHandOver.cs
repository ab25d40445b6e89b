namespace Ringleader.Content;

/// <summary>
/// A sheet under every screen that keeps the world as dim as the last screen left it until the next one has come in. A screen that
/// leads on to another fades out, its backdrop with it, before that one fades in, and the bright world would flash through between
/// them. Once no screen with a backdrop is left, the sheet fades away as a screen does.
/// </summary>
/// <remarks>The backdrops are an array, which a foreach walks without boxing an enumerator every frame.</remarks>
internal sealed class DimHandOver(Image sheet, Image[] backdrops) : Component
{
    /// <summary>How dark the world is to be, whatever the backdrops show of it.</summary>
    private float _held;

    protected override void OnAfterFrame()
    {
        var (any, darkest) = (false, 0f);
        foreach (var backdrop in backdrops)
        {
            if (backdrop.Owner.IsActive)
                (any, darkest) = (true, Math.Max(darkest, backdrop.Alpha * CanvasGroup.AlphaAt(backdrop.Owner)));
        }

        _held = any ? Math.Max(_held, darkest) : Math.Max(0, _held - Time.UnscaledDelta / GameConfig.Instance.Menus.ScreenFadeOutDuration);

        // What the sheet lets through, the backdrop above it dims again.
        sheet.Alpha = darkest >= _held ? 0 : (_held - darkest) / (1 - darkest);
    }
}
