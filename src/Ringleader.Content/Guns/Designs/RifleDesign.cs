/*
 * Describes the gun by its sizes and two mesh recipes for GunDesign to call; the body carries
 * stock and telescope, while the barrel is the shared plain tube.
 */
namespace Ringleader.Content;

/// <summary>Long and slim, with a stock behind and a telescope on top.</summary>
internal sealed class RifleDesign : GunDesign
{
    private static readonly Color Lens = Color.Hex(0x9BE8FF);

    public override eGunType Type => eGunType.Rifle;

    public override Color Color => Palette.Mint.Darker(0.1f);

    public override float Pitch => 1.35f;

    public override Vector3 Breech => new(0, 0.04f, 0.5f);

    public override float BarrelLength => 1.1f;

    public override float LayerDiameter => 0.36f;

    /// <summary>
    /// The top is that of the telescope, 0.39 + 0.11, not of the body, so ornaments stand clear of
    /// the tube.
    /// </summary>
    protected override (Vector3 Top, Vector3 Flank) Mounts => (new(0, 0.5f, 0.14f), new(0.19f, 0, 0.05f));

    protected override void AddBody(MeshBuilder mesh, GunFinish finish)
    {
        var scope = new Vector3(0, 0.39f, 0);
        // Drawn with x running backwards: the quarter turn lays x along -z, so the stock reaches
        // from -0.38 to -0.88, where the butt plate takes over.
        Vector2[] stock = [new(0, 0.13f), new(0, -0.1f), new(0.5f, -0.3f), new(0.5f, 0.15f)];
        // The lens is one rod through the whole telescope. At 0.95 of the tube's radius it stays
        // hidden inside, and it shows only where it stands 0.01 out of either end ring.
        mesh.Paint(finish.Body).Box(0.36f, 0.44f, 1, 0.13f).At(0, 0, 0.04f)
            .Extrude(stock, 0.22f, 0.05f).Turned(0, 90, 0).At(0, 0, -0.38f)
            .Paint(finish.Accent).Box(0.26f, 0.5f, 0.1f, 0.04f).At(0, -0.07f, -0.9f)
            .Box(0.18f, 0.36f, 0.22f, 0.05f).Turned(-18, 0, 0).At(0, -0.32f, 0.38f)
            .Cylinder(0.15f, 0.12f, sides: 10).AlongZ().At(scope + Vector3.Back * 0.3f).Repeated(2, Vector3.Forward * 0.66f)
            .Paint(finish.Metal).Cylinder(0.11f, 0.66f, sides: 8).AlongZ().At(scope)
            .Box(0.1f, 0.14f, 0.3f).At(0, 0.26f, 0)
            .Paint(Lens).Cylinder(0.11f, 0.8f, sides: 8).AlongZ().Scaled(0.95f, 0.95f, 1).At(scope + Vector3.Forward * 0.03f).AsDetail();
    }

    protected override void AddBarrel(MeshBuilder mesh, GunFinish finish) => AddTube(mesh, finish, 0.08f, 0.24f);
}
