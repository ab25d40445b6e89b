/*
 * Describes the gun by its sizes and two mesh recipes, which GunDesign calls and completes with
 * ornaments and, at the higher levels, the block that carries two barrels.
 */
namespace Ringleader.Content;

/// <summary>A stubby revolver with a fat cylinder and a cocked hammer.</summary>
internal sealed class PistolDesign : GunDesign
{
    public override eGunType Type => eGunType.Pistol;

    public override Color Color => Palette.Pink;

    public override float Pitch => 1.1f;

    public override Vector3 Breech => new(0, 0.2f, 0.35f);

    public override float BarrelLength => 0.72f;

    public override float LayerDiameter => 0.44f;

    /// <summary>
    /// Both points lie on the body's box: its top is at 0.16 + 0.28 = 0.44, its side at 0.2.
    /// </summary>
    protected override (Vector3 Top, Vector3 Flank) Mounts => (new(0, 0.44f, 0.12f), new(0.2f, 0.12f, -0.32f));

    /// <summary>
    /// For the chambers, the At before Around sets how far they stand from the axis, and the one
    /// after it moves the finished ring.
    /// </summary>
    protected override void AddBody(MeshBuilder mesh, GunFinish finish) => mesh
        .Paint(finish.Body).Box(0.4f, 0.56f, 0.92f, 0.15f).At(0, 0.16f, -0.08f)
        .Rod(new(0, 0, -0.4f), new(0, -0.3f, -0.58f), 0.17f, 0.2f, sides: 8)
        .Paint(finish.Metal).Capsule(0.115f, 0.46f, sides: 6).AlongZ().At(0, 0.21f, 0).Around(6, Vector3.UnitZ).At(0, 0.12f, 0.08f)
        .Paint(finish.Accent).Box(0.12f, 0.3f, 0.12f, 0.05f).Turned(-40, 0, 0).At(0, 0.48f, -0.52f)
        .Box(0.1f, 0.07f, 0.7f).At(0, 0.45f, -0.04f);

    protected override void AddBarrel(MeshBuilder mesh, GunFinish finish)
    {
        AddTube(mesh, finish, 0.125f, 0.14f);
        mesh.Paint(finish.Body).Box(0.05f, 0.14f, 0.1f).At(0, 0.22f, BarrelLength - 0.07f).AsDetail();
    }
}
