/*
 * Describes the gun by its sizes and two mesh recipes for GunDesign to call; the barrel is turned
 * from a profile of its own instead of using the shared tube.
 */
namespace Ringleader.Content;

/// <summary>A round-bellied blunderbuss with a flared mouth and spare shells on its back.</summary>
internal sealed class ShotgunDesign : GunDesign
{
    public override eGunType Type => eGunType.Shotgun;

    public override Color Color => Palette.Magenta;

    public override float Pitch => 0.6f;

    public override Vector3 Breech => new(0, 0.08f, 0.3f);

    public override float BarrelLength => 1;

    public override float LayerDiameter => 0.5f;

    protected override (Vector3 Top, Vector3 Flank) Mounts => (new(0, 0.38f, 0.12f), new(0.32f, 0.06f, 0));

    /// <summary>
    /// The shells and their brass caps are repeated by the same step, which keeps each cap on its
    /// shell; change both together.
    /// </summary>
    protected override void AddBody(MeshBuilder mesh, GunFinish finish) => mesh
        .Paint(finish.Body).Capsule(0.33f, 1.05f, sides: 12).AlongZ().At(0, 0.06f, -0.08f)
        .Rod(new(0, 0, -0.45f), new(0, -0.2f, -0.76f), 0.15f, 0.2f, sides: 8)
        .Paint(finish.Metal).Box(0.3f, 0.16f, 0.55f, 0.07f).At(0, -0.26f, 0.48f)
        .Paint(Palette.Bad).Cylinder(0.065f, 0.3f, sides: 6).AlongX().At(-0.04f, 0.39f, -0.16f).Repeated(2, new Vector3(0, -0.03f, -0.15f))
        .Paint(Palette.Coin).Cylinder(0.072f, 0.09f, sides: 6).AlongX().At(0.15f, 0.39f, -0.16f)
        .Repeated(2, new Vector3(0, -0.03f, -0.15f));

    protected override void AddBarrel(MeshBuilder mesh, GunFinish finish)
    {
        // Paired barrels lie 0.55 apart, so mouths of radius 0.4 would run deep into each other,
        // while two of 0.26 take up 0.52.
        var mouth = finish.HasTwoMuzzles ? 0.26f : 0.4f;
        // Each point is a radius and a distance along the barrel. The flare starts at 0.6, where
        // the last layer sits, and the final point at radius 0 closes the front.
        Vector2[] bell = [new(0.14f, 0), new(0.15f, 0.6f), new(mouth * 0.65f, 0.84f), new(mouth, BarrelLength), new(0, BarrelLength)];
        mesh.Paint(finish.Metal).Lathe(bell, sides: 12).AlongZ()
            .Paint(finish.Accent).Torus(mouth, 0.055f, sides: 12, tubeSides: 5).AlongZ().At(0, 0, BarrelLength)
            .Paint(Palette.Ink).Cylinder(mouth * 0.85f, 0.02f, sides: 10).AlongZ().At(0, 0, BarrelLength).AsDetail();
    }
}
