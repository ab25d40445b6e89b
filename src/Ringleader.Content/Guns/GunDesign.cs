namespace Ringleader.Content;

/// <summary>The shape of one type of gun. It points along +z, and its origin is where the middle of its wearer's head would be.</summary>
internal abstract class GunDesign
{
    public static IReadOnlyList<GunDesign> All { get; } =
        [new SlingshotDesign(), new PistolDesign(), new RifleDesign(), new ShotgunDesign(), new MinigunDesign()];

    public abstract eGunType Type { get; }

    public abstract Color Color { get; }

    /// <summary>The accent of the golden level.</summary>
    public virtual Color ColorOnGold => Color;

    /// <summary>Of the sound of its shots.</summary>
    public abstract float Pitch { get; }

    /// <summary>Where a barrel's axis leaves the body.</summary>
    public abstract Vector3 Breech { get; }

    public abstract float BarrelLength { get; }

    /// <summary>How wide the layers are that sit on a barrel.</summary>
    public abstract float LayerDiameter { get; }

    /// <summary>The barrel turns about its axis at every shot.</summary>
    public virtual bool Spins => false;

    /// <summary>Where the ornaments of the higher levels sit: the middle of the body's back, and its right flank.</summary>
    protected abstract (Vector3 Top, Vector3 Flank) Mounts { get; }

    public static GunDesign Of(eGunType type) => All.First(design => design.Type == type);

    public Mesh BuildBody(GunFinish finish)
    {
        var mesh = new MeshBuilder().Paint(finish.Metal).Cylinder(0.17f, 0.16f, 0.04f, sides: 10).At(0, -0.3f, 0);
        AddBody(mesh, finish);
        AddOrnaments(mesh, finish);
        if (finish.HasTwoMuzzles)
            mesh.Paint(finish.Body).Box(LayerDiameter * 1.7f, LayerDiameter * 0.8f, 0.2f, 0.09f).At(Breech - Vector3.Forward * 0.08f);

        return mesh.Build();
    }

    /// <summary>A barrel runs from the origin along +z.</summary>
    public Mesh BuildBarrel(GunFinish finish)
    {
        var mesh = new MeshBuilder();
        AddBarrel(mesh, finish);
        return mesh.Build();
    }

    protected abstract void AddBody(MeshBuilder mesh, GunFinish finish);

    protected abstract void AddBarrel(MeshBuilder mesh, GunFinish finish);

    /// <summary>A plain tube that ends in a thick lip round a dark bore.</summary>
    protected void AddTube(MeshBuilder mesh, GunFinish finish, float radius, float lipLength) => mesh
        .Paint(finish.Metal).Cylinder(radius, BarrelLength, sides: 8).AlongZ().At(0, 0, BarrelLength / 2)
        .Paint(finish.Accent).Cylinder(radius * 1.5f, lipLength, 0.03f, sides: 10).AlongZ().At(0, 0, BarrelLength - lipLength / 2)
        .Paint(Palette.Ink).Cylinder(radius * 0.9f, 0.02f, sides: 8).AlongZ().At(0, 0, BarrelLength).AsDetail();

    private void AddOrnaments(MeshBuilder mesh, GunFinish finish)
    {
        var (top, flank) = Mounts;
        if (finish.Level >= 2)
            mesh.Paint(finish.Accent).Extrude(Outlines.Star(5, 0.15f, 0.075f), 0.06f).Turned(0, 90, 0).At(flank).Mirrored().AsDetail();

        if (finish.Level >= 3)
        {
            Vector2[] fin = [new(0, 0.22f), new(0, -0.16f), new(0.1f * finish.Level - 0.04f, -0.42f), new(0.08f * finish.Level, -0.14f)];
            mesh.Paint(finish.Accent).Extrude(fin, 0.07f, 0.02f).Turned(90, 0, 0).Turned(0, 0, 35)
                .At(flank + new Vector3(-0.08f, 0.08f, -0.16f)).Mirrored();
        }

        if (finish.Level == 4)
            mesh.Paint(finish.Accent).Cone(0.09f, 0.26f, sides: 6).Turned(-25, 0, 0).At(top + Vector3.Up * 0.08f)
                .Repeated(3, Vector3.Back * 0.17f);

        if (finish.Level == GunFinish.Levels)
        {
            mesh.Paint(finish.Metal).Cone(0.06f, 0.24f, sides: 5).Turned(0, 0, -15).At(0.15f, 0.1f, 0).Around(6, Vector3.UnitY).At(top)
                .Paint(finish.Accent).Sphere(0.15f, sides: 6).Faceted().At(top + Vector3.Up * 0.14f);
        }
    }
}
