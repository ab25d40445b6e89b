/*
 * Makes four springboard templates through Pad, which differ in width, colour and whether they are
 * glass. Each pad has a label that shrinks once passed, a solid box and a board that JumpPad
 * receives as its moving part. The board's mesh and its position must agree on where the hinge is.
 */
namespace Ringleader.Content;

/// <summary>Springboards, hinged at their far edge so that they flip the runner forward.</summary>
internal static class JumpPadObject
{
    public const float SmallWidth = 2.4f;
    public const float BigWidth = 3.6f;

    private const float Length = 1.9f;
    private const float BaseHeight = 0.1f;
    private const float BoardHeight = 0.16f;

    public static Template Small { get; } = Pad("Small pad", SmallWidth, Palette.Good);
    public static Template Big { get; } = Pad("Big pad", BigWidth, Palette.Violet);
    public static Template Bonus { get; } = Pad("Bonus pad", BigWidth, Palette.Orange);
    public static Template Transparent { get; } = Pad("Glass pad", BigWidth, Palette.Cyan, isGlass: true);

    private static Template Pad(string name, float width, Color color, bool isGlass = false)
    {
        // Each mesh is built on first use and then shared by all pads of the template. A glass pad
        // never asks for its plinth, so that one is never built.
        Lazy<Mesh> plinth = new(() => Plinth(width)), board = new(() => Board(width, color));
        var material = isGlass ? new Material(Color.White.WithAlpha(0.7f)) { Blend = Blend.Transparent } : Props.Glossy;
        return new Template(name, pad =>
        {
            if (!isGlass)
                pad.AddMesh("Plinth", plinth.Value, Props.Glossy);
            OncePassed.Shrink(pad.AddSign("Label", "", 0.8f, new Vector3(0, 1.5f, Length / 2), width + 1.5f, color.Darker(0.55f)).Owner);
            pad.Add(Props.StandingBox(width, 0.5f, Length - 0.8f));
            // The board's mesh reaches from its origin back by its length, so placing it at Length
            // / 2 puts the hinge on the far edge.
            pad.Add(new JumpPad { m_Pad = pad.AddMesh("Board", board.Value, material, new Vector3(0, BaseHeight, Length / 2)).Owner });
        });
    }

    private static Mesh Plinth(float width) => new MeshBuilder()
        .Paint(Palette.Ink.Lighter(0.2f)).Extrude(Outlines.RoundedRectangle(width + 0.2f, Length + 0.2f, 0.35f), BaseHeight).AlongZ()
        .At(0, BaseHeight / 2, 0)
        .Paint(Props.Steel).Cylinder(0.13f, width - 0.3f, 0.04f, sides: 8).AlongX().At(0, BaseHeight + 0.1f, Length / 2)
        .Build();

    private static Mesh Board(float width, Color color)
    {
        const float arrowPitch = 1.6f;
        // A width of 2.4 gives one column of arrows and 3.6 gives two; the offset below centres
        // them, at -0.8 and 0.8 for two.
        var arrows = Math.Max(1, (int)(width / arrowPitch));
        return new MeshBuilder()
            .Paint(color).Extrude(Outlines.RoundedRectangle(width - 0.1f, Length - 0.1f, 0.28f), BoardHeight, 0.05f).AlongZ()
            .At(0, BoardHeight / 2, -Length / 2)
            .Paint(Color.White).Chevron(1.1f).At((1 - arrows) * arrowPitch / 2, BoardHeight + 0.01f, 0.6f - Length)
            .Repeated(2, Vector3.Forward * 0.62f).Repeated(arrows, Vector3.Right * arrowPitch)
            .Build();
    }
}
