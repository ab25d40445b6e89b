/*
 * Builds four tower shapes and one cloud once, when the class is first used, and shares them among
 * all skylines. Builder steps such as moving or repeating act on the piece added just before them.
 * Towers hang down from their origin, so a tower's position is that of its roof, and a size of 4
 * makes it 52 units tall.
 */
namespace Ringleader.Content;

/// <summary>Towers, one unit wide with their roof at the origin, and clouds. They are pale, for the theme to colour.</summary>
internal static class SkylineMeshes
{
    /// <summary>Long enough for the foot of the narrowest tower to be lost in the fog.</summary>
    private const float Height = 13;

    private const int Storeys = 5;
    private const float StoreyHeight = 0.42f;

    /// <summary>
    /// These colours must stay declared above the meshes, because static initialisers run in
    /// textual order and the towers read them.
    /// </summary>
    private static readonly Color Wall = new(0.95f, 0.96f, 0.99f);
    private static readonly Color Trim = new(1.16f, 1.1f, 1.08f);
    private static readonly Color Window = new(1.32f, 1.2f, 1.16f);

    public static Mesh[] Towers { get; } = [Block(), Stepped(), Turret(), Spired()];

    public static Mesh Cloud { get; } = new MeshBuilder()
        .Dome(1).Scaled(1, 0.85f, 0.8f)
        .Dome(0.7f, sides: 12).At(1.1f, 0, -0.15f)
        .Dome(0.62f, sides: 12).At(-1.1f, 0, 0.1f)
        .Dome(0.38f, sides: 10).At(1.85f, 0, 0)
        .Dome(0.5f, sides: 10).At(-0.35f, 0, -0.7f)
        .Build();

    private static Mesh Block() => SquareShaft().Paint(Trim).Box(1.1f, 0.14f, 1.1f).Build();

    private static Mesh Stepped() => SquareShaft()
        .Paint(Trim).Box(0.72f, 0.6f, 0.72f).At(0, 0.1f, 0)
        .Box(0.4f, 0.4f, 0.4f).At(0, 0.5f, 0)
        .Build();

    private static Mesh Turret() => new MeshBuilder()
        .Paint(Wall).Lathe([new(0.6f, -Height), new(0.6f, 0)], sides: 6).Faceted()
        .Paint(Window).Add(WindowColumn(0, 0.525f)).Around(6, Vector3.UnitY)
        .Paint(Trim).Cylinder(0.72f, 0.22f, sides: 6).Faceted()
        .Box(0.34f, 0.2f, 0.12f).At(0, 0.2f, 0.56f).Around(6, Vector3.UnitY)
        .Build();

    /// <summary>
    /// The cone's four corners are turned by 45 degrees to line up with the shaft's: a radius of
    /// 0.78 gives sides about 1.1 long.
    /// </summary>
    private static Mesh Spired() => SquareShaft()
        .Paint(Trim).Cone(0.78f, 0.7f, sides: 4).Faceted().Turned(0, 45, 0).At(0, 0.32f, 0)
        .Build();

    private static MeshBuilder SquareShaft() => new MeshBuilder()
        .Paint(Wall).Box(1, Height, 1).At(0, -Height / 2, 0)
        .Paint(Window).Add(WindowColumn(0.18f, 0.505f)).Mirrored().Around(4, Vector3.UnitY);

    /// <summary>
    /// Windows sit at heights -0.42 to -2.1. The distance from the axis must just exceed the
    /// wall's, 0.5 for the square shaft and 0.6 × cos 30° ≈ 0.52 for the turret, or the wall would
    /// hide them.
    /// </summary>
    private static MeshBuilder WindowColumn(float x, float fromAxis) =>
        new MeshBuilder().Quad(0.2f, 0.22f).At(x, -StoreyHeight, -fromAxis).Repeated(Storeys, -Vector3.UnitY * StoreyHeight);
}
