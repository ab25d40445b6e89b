/*
 * Builds the intro's tilted band with the title and motto, and a pulsing hint to skip, with no
 * backdrop to cover the world. Each letter is a label of its own, coloured in turn from the layer
 * palette and popping in 0.04 after the one before, so the tenth starts at 0.36.
 */
namespace Ringleader.Content;

/// <summary>The game's name, under the boss that the camera shows at the first start.</summary>
internal static class IntroScreen
{
    private const string Name = "RINGLEADER";

    public static void Build(Canvas screens) => screens.AddScreen<Screen_Intro>(backdrop: null, build: (_, body) =>
    {
        var band = body.AddImage("Band", null, 900, 176, Palette.Ink.WithAlpha(0.95f)).At(0, 176, Anchor.Bottom).Tilted(4);
        var title = band.AddRow("Title", Widgets.FullWidth, 90, spacing: -11).At(0, 24);
        for (var i = 0; i < Name.Length; i++)
            title.AddLabel("Letter", Name[i..(i + 1)], 68, color: Palette.Layers[i % Palette.Layers.Length]).PoppingIn(0.04f * i);
        band.AddLabel("Motto", "Stack rings. Raise a gang. Get to the boss!", 21).At(0, -42);
        body.AddPanel("Skip", 170, 42, Palette.Ink, radius: 21).At(0, 40, Anchor.Bottom).Pulsing().AddLabel("Text", "Tap to skip", 22);
    });
}
