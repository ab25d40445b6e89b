/*
 * Builds the interface's icons as sprites, from SVG path data and painters that work in units of a
 * 64-wide square. All but the coin and the two stacks go through Icon, which lays down an ink copy
 * grown by the outline, then the coloured copy, then any details. A larger sprite only scales the
 * canvas, so the path data keeps the same units.
 */
using SkiaSharp;
using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>The interface's icons, each drawn in a square of 64 and outlined in ink like the text beside it.</summary>
public static class Icons
{
    private const float Side = 64;
    private const float Outline = 3.5f;

    /// <summary>How much finer the icons are painted that serve as a screen's emblem.</summary>
    private const float Large = 3;

    /// <summary>
    /// Spans 22 to 42 across and 13 to 51 down, which leaves both sides free for the lines of
    /// Vibration.
    /// </summary>
    private const string Phone = "M26 13h12q4 0 4 4v30q0 4-4 4h-12q-4 0-4-4v-30q0-4 4-4z";

    /// <summary>
    /// Must stay above Gear, whose initializer reads it at once: static initializers run in the
    /// order they are written.
    /// </summary>
    private static readonly Vector2 Middle = new(Side / 2);

    public static Sprite Coin { get; } = new(Side, Side, canvas =>
    {
        // The darker disc reaches down to 63 and the face over it only to 59.5, so a rim shows
        // below.
        canvas.Fill(Circle(32, 33, 30), Color.Hex(0xC47A08));
        // Three colours put their stops at 0, 32 and 64, so the light tint is gone by mid-height.
        canvas.Shade(Circle(32, 30.5f, 29), Vector2.Zero, new Vector2(0, Side), Palette.Coin.Lighter(0.45f), Palette.Coin, Palette.Coin);
        canvas.Fill(Circle(32, 30.5f, 21), Color.Hex(0xF5A312));
        canvas.Stroke(Circle(32, 30.5f, 9.5f), Palette.Coin.Lighter(0.5f), 7);
    });

    /// <summary>Marks whatever a video pays for.</summary>
    public static Sprite Video { get; } =
        Icon(RoundBox(7, 14, 50, 36, 9), details: canvas => Solid(canvas, "M27 24l14 8-14 8z", Palette.Ink, 1.5f));

    public static Sprite Restart { get; } = Icon("M37 7l15 11-15 10z", lines: "M39 17.5H32a17.5 17.5 0 1 0 17.5 19");

    /// <summary>
    /// Four corners a tooth, 45 degrees apart. Tooth 1 rises from radius 18 at 31 degrees to 25 at
    /// 37, and falls from 25 at 53 to 18 at 59.
    /// </summary>
    public static Sprite Gear { get; } = Icon(
        Polar(Middle, Enumerable.Range(0, 8).SelectMany(tooth => new (float, float)[]
        {
            (tooth * 45 - 14, 18), (tooth * 45 - 8, 25), (tooth * 45 + 8, 25), (tooth * 45 + 14, 18),
        })),
        details: canvas => canvas.Fill(Circle(32, 32, 9), Palette.Ink));

    public static Sprite Close { get; } = Icon(lines: "M17 17l30 30M47 17l-30 30", lineWidth: 11);

    public static Sprite Check { get; } = Icon(lines: "M13 34l13 13 25-28", lineWidth: 11);

    public static Sprite Plus { get; } = Icon(lines: "M32 13v38M13 32h38", lineWidth: 11);

    public static Sprite Left { get; } = Icon(lines: "M40 13L21 32l19 19", lineWidth: 11);

    public static Sprite Right { get; } = Icon(lines: "M24 13l19 19-19 19", lineWidth: 11);

    public static Sprite Up { get; } = Icon("M32 8l22 24H42v23H22V32H10z");

    public static Sprite Question { get; } = Icon(Circle(32, 53, 4), lines: "M20 21c1-14 25-14 25 0c0 9-13 9-13 18", lineWidth: 9);

    /// <summary>
    /// The shackle ends at 30, just inside the body that starts at 29. Both are inked before either
    /// is coloured, so no ink line parts them.
    /// </summary>
    public static Sprite Lock { get; } = Icon(RoundBox(13, 29, 38, 27, 5), lines: "M21 30V20a11 11 0 0 1 22 0v10", lineWidth: 6,
        details: canvas => canvas.Stroke("M32 39v7", Palette.Ink, 6));

    /// <summary>
    /// Corners 36 degrees apart alternate between radius 26 and 13. The tips reach 26 above the
    /// centre but only 21 below, so a centre at 34 spans 8 to 55.
    /// </summary>
    public static Sprite Star { get; } = Icon(Polar(new(32, 34), Enumerable.Range(0, 10).Select(i => (i * 36f, i % 2 == 0 ? 26f : 13f))));

    public static Sprite Heart { get; } = Icon(
        "M32 55C16 44 7 35 7 24C7 9 27 6 32 19C37 6 57 9 57 24C57 35 48 44 32 55z",
        color: Palette.Pink,
        details: canvas => canvas.Stroke("M14 24q0-6 6-7", Color.White.WithAlpha(0.7f), 4),
        scale: Large);

    public static Sprite Flame { get; } = Icon(
        "M31 6c3 13 20 18 20 34a19 18 0 0 1-38 0c0-8 3-13 7-17c0 5 2 7 4 8c-1-10 1-19 7-25z",
        color: Palette.Orange,
        details: canvas => canvas.Fill("M32 32c3 6 10 8 10 15a10 9 0 0 1-20 0c0-6 7-9 10-15z", Palette.Yellow));

    /// <summary>A pointing hand. The fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Icon(
        "M22 11a4 4 0 0 1 9 0v16c2-3 7-2 8 1c3-2 7-1 8 3c4-1 7 1 7 5v7c0 9-6 15-14 15h-6c-5 0-8-2-11-6L11 38c-2-5 4-8 7-4l4 4z",
        details: canvas => canvas.Stroke("M32 28v7M39.5 30v6M47 32v5", Palette.Ink, 2));

    /// <summary>A shirt: the way to the skins.</summary>
    public static Sprite Shop { get; } = Icon("M22 11c4 8 16 8 20 0l16 10-6 11-7-3v25H19V29l-7 3-6-11z");

    public static Sprite Gun { get; } = Icon(
        "M12 16h46v14H36l-3 8h-6l-3 13H9l5-21H8z",
        details: canvas => canvas.Stroke("M18 21v4M24 21v4M50 16v14", Palette.Ink, 2.5f));

    /// <summary>
    /// Path data can be joined with + because each piece begins with its own move.
    /// </summary>
    public static Sprite Gift { get; } = Icon(
        RoundBox(12, 30, 40, 26, 2) + RoundBox(8, 20, 48, 11, 2),
        lines: "M32 19C26 4 14 12 24 18M32 19C38 4 50 12 40 18",
        lineWidth: 4,
        color: Palette.Magenta,
        details: canvas =>
        {
            // A shadow under the lid, whose edge at 31 is grown by Softening to 32.5. The sides at
            // 10.5 and 53.5 are likewise the box's, grown by 1.5.
            canvas.Fill("M10.5 32.5h43v3h-43z", Palette.Ink.WithAlpha(0.35f));
            // Repeats the path and width given as lines, which gave the bow its ink outline but
            // coloured it magenta. Change both together.
            canvas.Stroke("M32 19C26 4 14 12 24 18M32 19C38 4 50 12 40 18", Palette.Yellow, 4);
            canvas.Fill("M27 18.5h10v39H27z", Palette.Yellow);
        },
        scale: 2);

    public static Sprite Music { get; } = Icon(Circle(18, 47, 8) + Circle(44, 42, 8) + "M24 14l27-6v9l-27 6z", "M24 46V16M50 41V10", 6);

    public static Sprite Sound { get; } = Icon("M8 25h9l13-11v36L17 39H8z", "M40 25q5 7 0 14M49 17q11 15 0 30", 5);

    public static Sprite Vibration { get; } = Icon(Phone, "M11 22v20M53 22v20", 5, details: HomeBar);

    public static Sprite NoVibration { get; } = Icon(Phone, details: canvas =>
    {
        // Drawn as a detail so that it crosses over the phone; the 13-wide ink leaves 3.5 showing
        // on either side of the red.
        canvas.Stroke("M12 52L52 12", Palette.Ink, 6 + 2 * Outline);
        canvas.Stroke("M12 52L52 12", Palette.Bad, 6);
    });

    /// <summary>A stack of layers seen from the front.</summary>
    public static Sprite Layers { get; } = new(Side, Side, PaintLayers);

    /// <summary>The same stack, cracked in two.</summary>
    public static Sprite BrokenLayers { get; } = new(Side * Large, Side * Large, canvas =>
    {
        // The steps down add up to 64, so the crack runs from the top edge to the bottom, and
        // either half can be closed along its own side.
        const string Crack = "M36 0l-8 18 9 10-10 12 7 9-3 15";
        canvas.Scale(Large);
        foreach (var side in (int[])[-1, 1])
        {
            using var half = SKPath.ParseSvgPathData(Crack + (side < 0 ? "H0V0z" : "H64V0z"));
            canvas.Save();
            // Shrinking makes room for the tilt, which would otherwise push the outer edges past
            // the square.
            canvas.Scale(0.8f, 0.8f, Middle.X, Middle.Y);
            // The pivot lies below the square, so the halves part widest at the top: the left
            // leans left, the right leans right.
            canvas.RotateDegrees(side * 10, Middle.X, Side + 6);
            // Clipping after the turn tilts the cut together with its half. Restore must then lift
            // the clip, or the second half would be cut by both.
            canvas.ClipPath(half, antialias: true);
            PaintLayers(canvas);
            canvas.Restore();
        }
    });

    private static Sprite Icon(
        string? shape = null,
        string? lines = null,
        float lineWidth = 8,
        Color? color = null,
        Action<SKCanvas>? details = null,
        float scale = 1)
    {
        const float Softening = 1.5f;
        return new(Side * scale, Side * scale, canvas =>
        {
            canvas.Scale(scale);
            // With a line width of 8, ink is laid 15 wide and colour 8 wide over it. A shape grows
            // by 5, then by 1.5, so 3.5 of ink shows either way.
            PaintGrown(Palette.Ink, Outline);
            PaintGrown(color ?? Color.White, 0);
            details?.Invoke(canvas);

            void PaintGrown(Color paint, float grown)
            {
                if (shape is not null)
                    Solid(canvas, shape, paint, Softening + grown);
                if (lines is not null)
                    canvas.Stroke(lines, paint, lineWidth + 2 * grown);
            }
        });
    }

    private static void Solid(SKCanvas canvas, string shape, Color color, float grown)
    {
        // The stroke straddles the edge, so a width of twice the growth adds that much outside,
        // and its round joins soften the corners.
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, 2 * grown);
    }

    private static void PaintLayers(SKCanvas canvas)
    {
        canvas.Fill(Circle(32, 32, 31), Palette.Ink);
        // Largest first, from radius 27.5 down to 6.5, so that each smaller disc leaves a ring 4.2
        // wide. The ink disc of 31 keeps a rim of 3.5. Palette.Layers needs at least six colours.
        for (var band = 5; band >= 0; band--)
            canvas.Fill(Circle(32, 32, 6.5f + 4.2f * band), Palette.Layers[band]);
        canvas.Stroke("M11 25q4-11 15-14", Color.White.WithAlpha(0.6f), 3);
    }

    private static void HomeBar(SKCanvas canvas) => canvas.Stroke("M29 46h6", Palette.Ink, 3);
}
