/*
 * Builds a pane in two versions under one wall: an intact sheet, and a hidden set of triangular
 * splinters that fill the same space. GlassWall receives both, along with the damage and the blast
 * radius. The price and glints are children of the intact sheet, so they share its visibility,
 * while the posts hang on the wall itself and belong to neither version.
 */
namespace Ringleader.Content;

[EntryKind("glass")]
internal sealed record GlassWallEntry : ThinWallEntry
{
    private const float Thickness = 0.1f;

    private static readonly Material Glass = new(Color.Hex(0x7FDBFF).WithAlpha(0.6f)) { Blend = Blend.Transparent, Gloss = 1, Rim = 0.8f };
    private static readonly Material Glint = Material.Flat(Color.White.WithAlpha(0.65f));

    /// <summary>
    /// Stands on the origin, as Rubble.Cells expects of a block, since the splinters are cut from
    /// these bounds.
    /// </summary>
    private static readonly Mesh Pane = new MeshBuilder().Box(Width - 0.2f, Height, Thickness).At(0, Height / 2, 0).Build();

    private static readonly Mesh Glints = new MeshBuilder()
        .Quad(0.16f, 0.9f).Turned(0, 0, -40).At(-0.7f, Height - 0.55f, 0)
        .Quad(0.07f, 0.6f).Turned(0, 0, -40).At(-0.42f, Height - 0.58f, 0)
        .Quad(0.1f, 0.6f).Turned(0, 0, -40).At(0.8f, 0.42f, 0)
        .Build();

    private static readonly Mesh Posts = new MeshBuilder()
        .Paint(Palette.Bad).Capsule(0.1f, Height + 0.3f, sides: 8).At(Width / 2 - 0.1f, Height / 2, 0).Mirrored()
        .Build();

    /// <summary>Half of a square of side 1.</summary>
    private static readonly Mesh Splinter = new MeshBuilder().Extrude([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f)], 1).Build();

    public int Damage { get; init; } = 2;

    protected override void Build(SceneObject wall)
    {
        wall.AddMesh("Posts", Posts, Props.Glossy);
        var intact = wall.AddMesh("Intact", Pane, Glass).Owner;
        // The pane's front face is at -0.05, so this offset keeps the glints clear of it.
        intact.AddMesh("Glints", Glints, Glint, Vector3.Back * Thickness);
        AddPrice(intact, Damage, new Vector3(0, Height / 2, -Thickness - 0.02f));

        var fractured = wall.AddChild("Fractured", active: false);
        // Nine cells of 0.8 by 0.8, each filled by two half squares turned 180 degrees apart, give
        // 18 splinters.
        foreach (var cell in Rubble.Cells(Pane.Bounds.Size, (3, 3, 1)))
        {
            AddSplinter(fractured, cell, 0);
            AddSplinter(fractured, cell, 180);
        }

        wall.Add<PlayerHeadDetector>();
        AddCrash(fractured, Palette.Cyan.Lighter(0.5f));
        wall.Add(new GlassWall { m_PlayerDamage = Damage, m_ExplosionRadius = 5, m_Intact = intact, m_Fractured = fractured });
    }

    private static void AddSplinter(SceneObject fractured, Bounds cell, float turn)
    {
        // AddPiece supplies the scale, layer and material, but its cube mesh is replaced by the
        // triangle.
        var splinter = fractured.AddPiece(cell, Glass);
        splinter.Get<MeshRenderer>().Mesh = Splinter;
        splinter.LocalEuler = Vector3.Forward * turn;
        // Masses run from 1.6 up to just under 4.2, depending on the splinter's place among its
        // siblings.
        splinter.Add(new WallShard { m_UseMeshCollider = true, m_OverrideMass = splinter.UnevenMass(1.6f) });
    }
}
