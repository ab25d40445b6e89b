namespace Ringleader.Content;

/// <summary>Draws out the neck as the head is lifted, so that a stack with gaps in it does not seem to float.</summary>
[StepOrder(1)]
internal sealed class NeckStretch(SceneObject head) : Component
{
    /// <summary>How far down in the chest the neck is rooted.</summary>
    private const float Rooting = 0.06f;

    /// <summary>Of unit length along z.</summary>
    private static readonly Mesh Stalk = new MeshBuilder().Cylinder(0.065f, 1, sides: 6).At(0, 0.5f, 0).AlongZ().Build();

    public static void AddTo(SceneObject head, RendererGroup body)
    {
        var stalk = head.Parent!.AddMesh("Stalk", Stalk, body.Material, Vector3.Down * Rooting, castsShadow: false);
        body.Members.Add(stalk);
        stalk.Owner.Add(new NeckStretch(head)).Reach();
    }

    protected override void OnAfterFrame() => Reach();

    private void Reach()
    {
        var way = head.LocalPosition + Vector3.Up * (2 * Rooting);
        (Owner.LocalRotation, Owner.LocalScale) = (Quaternion.Between(Vector3.Forward, way), new Vector3(1, 1, way.Length()));
    }
}
