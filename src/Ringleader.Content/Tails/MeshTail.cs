namespace Ringleader.Content;

/// <summary>A tail that hangs from the hips and wags. Its mesh grows from the origin towards -z.</summary>
internal sealed class MeshTail(string name, Func<MeshBuilder> model, Vector3 wagDegrees, Vector3? pictureView = null) : TailSkin(name)
{
    private static readonly Vector3 Tailbone = new(0, 0, -0.14f);
    private static readonly Vector3 FromTheSide = new(12, -75, -20);

    public override Sprite Picture => field ??= Sprite.OfModel(new("Tail", root => root.AddMesh("Tail", Mesh)), pictureView ?? FromTheSide);

    private Mesh Mesh => field ??= model().Build();

    public override void BuildOnStage(SceneObject root, Vector3 stagePosition) =>
        root.AddMesh("Tail", Mesh, null, Tailbone).Owner.Add(new Wag(wagDegrees));

    protected override void BuildWorn(SceneObject root)
    {
        root.Add<MeshTailSkin>();
        BuildOnStage(root, default);
    }

    private sealed class Wag(Vector3 degrees) : Component
    {
        private const float SwingsPerSecond = 1.3f;

        /// <summary>A level tail would point straight at the camera that follows the runner, and be seen as a dot.</summary>
        private static readonly Vector3 Droop = new(-28, 0, 0);

        protected override void OnFrame() => Owner.LocalEuler = Droop + degrees * MathF.Sin(Time.Now * SwingsPerSecond * MathF.Tau);
    }
}
