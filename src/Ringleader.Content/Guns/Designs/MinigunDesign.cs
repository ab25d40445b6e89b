/*
 * Gives GunDesign the sizes and mesh recipes from which it builds the body, modelled about the
 * wearer's head, and the barrel, modelled from its own origin along +z and set at Breech
 * afterwards.
 */
namespace Ringleader.Content;

/// <summary>A big drum with a carrying handle, two ammunition boxes and a spinning bundle of barrels.</summary>
internal sealed class MinigunDesign : GunDesign
{
    public override eGunType Type => eGunType.Minigun;

    public override Color Color => Palette.Violet;

    public override float Pitch => 1.6f;

    public override Vector3 Breech => new(0, 0.1f, 0.34f);

    public override float BarrelLength => 1.05f;

    public override float LayerDiameter => 0.6f;

    public override bool Spins => true;

    /// <summary>
    /// The flank lies on the outer face of the ammunition boxes: 0.38 plus half of 0.2 is 0.48.
    /// </summary>
    protected override (Vector3 Top, Vector3 Flank) Mounts => (new(0, 0.66f, 0.06f), new(0.48f, 0, -0.1f));

    protected override void AddBody(MeshBuilder mesh, GunFinish finish)
    {
        Vector3[] handle = [new(0, 0.42f, -0.4f), new(0, 0.64f, -0.3f), new(0, 0.64f, 0.1f), new(0, 0.42f, 0.2f)];
        var axis = Vector3.Up * Breech.Y;
        // The drum spans z -0.53 to 0.33 and so ends just behind the breech at 0.34.
        mesh.Paint(finish.Body).Cylinder(0.38f, 0.86f, 0.12f).AlongZ().At(axis + Vector3.Back * 0.1f)
            .Paint(finish.Metal).Tube(handle, 0.05f, sides: 5)
            .Box(0.2f, 0.4f, 0.46f, 0.06f).At(0.38f, 0, -0.1f).Mirrored()
            .Cylinder(0.23f, 0.14f, 0.04f, sides: 10).AlongZ().At(axis + Vector3.Back * 0.57f)
            .Paint(finish.Accent).Cylinder(0.4f, 0.1f).AlongZ().At(axis + Vector3.Back * 0.3f).Repeated(2, Vector3.Forward * 0.42f)
            .Sphere(0.11f, sides: 8).At(axis + Vector3.Back * 0.63f);
    }

    /// <summary>
    /// Six barrels stand 60 degrees apart, so the 120 degrees that a shot turns them leave the
    /// bundle looking as before. A count that is not a multiple of three would end on a visible
    /// jump.
    /// </summary>
    protected override void AddBarrel(MeshBuilder mesh, GunFinish finish) => mesh
        .Paint(finish.Metal).Cylinder(0.065f, BarrelLength, sides: 5).AlongZ().At(0, 0.15f, BarrelLength / 2).Around(6, Vector3.UnitZ)
        .Paint(finish.Accent).Cylinder(0.25f, 0.09f, sides: 10).AlongZ().At(0, 0, BarrelLength - 0.16f)
        .Paint(Palette.Ink).Cylinder(0.042f, 0.02f, sides: 5).AlongZ().At(0, 0.15f, BarrelLength).Around(6, Vector3.UnitZ).AsDetail();
}
