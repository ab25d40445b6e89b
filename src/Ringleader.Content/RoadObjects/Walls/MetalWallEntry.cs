/*
 * Builds a wall from a single plate that comes off in one piece, with no price and no debris. The
 * plate is a child with its own collider and kinematic body, which MetalWall receives as its
 * shard, while the base class's trigger stays on the wall.
 */
namespace Ringleader.Content;

[EntryKind("metal")]
internal sealed record MetalWallEntry : ThinWallEntry
{
    private const float Thickness = 0.2f;

    /// <summary>
    /// Centred on its own origin. The rivets start at -1 and repeat every 1, giving three a side.
    /// </summary>
    private static readonly Mesh Plate = new MeshBuilder()
        .Paint(Props.DarkSteel.Lighter(0.25f)).Box(Width, Height, Thickness, 0.09f)
        .Paint(Props.Steel).Box(Width - 0.7f, Height - 0.7f, Thickness + 0.08f, 0.06f)
        .Paint(Props.DarkSteel.Lighter(0.45f)).Box(2.2f, 0.2f, Thickness + 0.14f).Turned(0, 0, 41).Mirrored()
        .Paint(Color.White).Sphere(0.08f, sides: 6).At(Width / 2 - 0.19f, 0.2f - Height / 2, -Thickness / 2)
        .Repeated(3, Vector3.Up * (Height / 2 - 0.2f)).Mirrored().AsDetail()
        .Build();

    protected override void Build(SceneObject wall)
    {
        // Lifted by half its height, so the plate stands on the road yet turns about its middle.
        var plate = wall.AddMesh("Plate", Plate, Props.Glossy, Vector3.Up * (Height / 2)).Owner;
        plate.Layer = PhysicsLayers.Debris;
        plate.Add(new BoxCollider { Size = new Vector3(Width, Height, Thickness) });
        AddCrash(wall, Palette.Yellow, Tags.Player);
        // The wall's push lasts a single physics step, so only something this light takes off.
        wall.Add(new MetalWall { m_Shard = plate.Add(new RigidBody { IsKinematic = true, Mass = 0.032f }) });
    }
}
