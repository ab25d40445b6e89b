namespace Ringleader.Content;

/// <summary>The ring that the guns fire. It leaves the muzzle stretched, and wobbles into shape.</summary>
internal static class ProjectileTemplate
{
    /// <summary>The width of a layer's mesh at unit scale.</summary>
    private const float Width = 1 / 1.482671f;

    /// <summary>Taller than the ring, and never narrower than a member: whatever a member would walk into, its shots hit first.</summary>
    private static readonly Vector3 Reach = new(Width * 1.1f, Width, 2.4f);

    public static Template Template { get; } = new("Projectile", root =>
    {
        (root.Tag, root.Layer) = (Tags.Projectile, PhysicsLayers.Projectile);
        root.AddMesh("Ring", Ring);
        root.Add(new RigidBody { IsKinematic = true });
        root.Add(new BoxCollider { Size = Reach });
        root.Add<LayerColorSetter>();
        root.Add(new LayerProjectileMover { Rotation = LayerProjectile.k_FlightRotation });
        root.Add(new LayerProjectile { m_RubberAnimationCurveX = Across, m_RubberAnimationCurveY = Along }).SetRefs();
    });

    private static Mesh Ring => field ??= new MeshBuilder().Torus(Width * 0.41f, Width * 0.09f, sides: 16, tubeSides: 6).AlongZ()
        .Scaled(1, 1, 2).Build();

    private static Curve Across => field ??= new((0, 0.7f), (0.3f, 0.75f), (0.65f, 1.2f), (1, 1));

    private static Curve Along => field ??= new((0, 1.2f), (0.3f, 1.7f), (0.65f, 0.8f), (1, 1));
}
