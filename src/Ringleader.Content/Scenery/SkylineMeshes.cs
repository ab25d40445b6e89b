namespace Ringleader.Content;

/// <summary>Towers, one unit wide with their roof at the origin, and clouds. They are pale, for the theme to colour.</summary>
internal static class SkylineMeshes
{
    /// <summary>Long enough for the foot of the narrowest tower to be lost in the fog.</summary>
    private const float Height = 13;

    private const int Storeys = 6;
    private const float StoreyHeight = 0.42f;

    private static readonly Color Wall = new(0.95f, 0.96f, 0.99f);
    private static readonly Color Trim = new(1.16f, 1.1f, 1.08f);
    private static readonly Color Window = new(1.32f, 1.2f, 1.16f);

    public static Mesh[] Towers { get; } = [Block(), Stepped(), Domed(), Spired()];

    public static Mesh Cloud { get; } = new MeshBuilder()
        .Dome(1).Scaled(1, 0.85f, 0.8f)
        .Dome(0.7f, sides: 12).At(1.1f, 0, -0.15f)
        .Dome(0.62f, sides: 12).At(-1.1f, 0, 0.1f)
        .Dome(0.38f, sides: 10).At(1.85f, 0, 0)
        .Dome(0.5f, sides: 10).At(-0.35f, 0, -0.7f)
        .Build();

    private static Mesh Block() => SquareShaft().Paint(Trim).Box(1.08f, 0.14f, 1.08f, 0.05f).Build();

    private static Mesh Stepped() => SquareShaft()
        .Paint(Trim).Box(0.72f, 0.6f, 0.72f, 0.06f).At(0, 0.1f, 0)
        .Box(0.4f, 0.4f, 0.4f, 0.05f).At(0, 0.5f, 0)
        .Build();

    private static Mesh Domed() => RoundShaft().Paint(Trim).Dome(0.52f, sides: 12).Build();

    private static Mesh Spired() => SquareShaft().Paint(Trim).Cone(0.78f, 0.7f, sides: 4).Faceted().Turned(0, 45, 0).At(0, 0.32f, 0).Build();

    private static MeshBuilder SquareShaft() => new MeshBuilder()
        .Paint(Wall).Box(1, Height, 1).At(0, -Height / 2, 0)
        .Paint(Window).Quad(0.2f, 0.22f).At(-0.18f, -StoreyHeight, -0.505f).Mirrored()
        .Repeated(Storeys, -Vector3.UnitY * StoreyHeight).Around(4, Vector3.UnitY);

    private static MeshBuilder RoundShaft() => new MeshBuilder()
        .Paint(Wall).Lathe([new(0.5f, -Height), new(0.5f, 0)], sides: 12)
        .Paint(Window).Lathe([new(0.51f, -0.07f), new(0.51f, 0.07f)], sides: 12).At(0, -StoreyHeight, 0)
        .Repeated(Storeys / 2, -Vector3.UnitY * StoreyHeight * 1.5f);
}
