/*
 * Describes the gun by its sizes and two mesh recipes for GunDesign to call; here the barrel is no
 * tube but the fork, the bands and the pouch, which sits at the breech.
 */
namespace Ringleader.Content;

/// <summary>A forked stick on a spar, with its bands drawn back to a pouch.</summary>
internal sealed class SlingshotDesign : GunDesign
{
    public override eGunType Type => eGunType.Slingshot;

    public override Color Color => Palette.Orange;

    /// <summary>
    /// Only level 5 takes its accent from here; with Color it would lay orange on the golden body.
    /// </summary>
    public override Color ColorOnGold => Palette.Cyan;

    public override float Pitch => 0.85f;

    public override Vector3 Breech => new(0, 0.36f, -0.2f);

    public override float BarrelLength => 0.85f;

    public override float LayerDiameter => 0.46f;

    protected override (Vector3 Top, Vector3 Flank) Mounts => (new(0, 0.16f, -0.36f), new(0.26f, -0.04f, -0.1f));

    protected override void AddBody(MeshBuilder mesh, GunFinish finish) => mesh
        .Paint(finish.Body).Box(0.5f, 0.42f, 0.8f, 0.18f).At(0, -0.04f, -0.18f)
        .Rod(new(0, -0.08f, 0), new(0, -0.08f, 0.6f), 0.14f, 0.11f, sides: 8)
        .Paint(finish.Accent).Torus(0.13f, 0.04f, sides: 10, tubeSides: 4).AlongZ().At(0, -0.08f, 0.3f).Repeated(2, Vector3.Forward * 0.1f)
        .Sphere(0.11f, sides: 8).At(0, -0.04f, -0.58f);

    protected override void AddBarrel(MeshBuilder mesh, GunFinish finish)
    {
        // The fork's foot must meet the end of the body's spar: from the breech, -0.2 + 0.8 gives
        // z 0.6, and 0.36 - 0.44 gives y -0.08.
        const float reach = 0.8f;
        // Paired forks stand about 0.25 to either side, so at this width their inner prongs just
        // meet in the middle.
        var width = finish.HasTwoMuzzles ? 0.25f : 0.4f;
        Vector3[] prong = [new(0, -0.44f, reach), new(width * 0.65f, -0.32f, reach), new(width, -0.05f, reach), new(width, 0.26f, reach)];
        mesh.Paint(finish.Body).Tube(prong, 0.085f, sides: 6).Mirrored()
            .Paint(finish.Accent).Sphere(0.115f, sides: 8).At(prong[^1]).Mirrored()
            .Paint(Palette.Bad).Rod(new(0.12f, 0, 0), prong[^1] + Vector3.Down * 0.14f, 0.035f, sides: 5).Mirrored()
            .Paint(finish.Metal).Sphere(0.19f, sides: 8).Scaled(1, 0.85f, 0.5f);
    }
}
