namespace Ringleader.Content;

/// <summary>Keeps its object upright over a character's stack and hat, or under them while the character hangs upside down.</summary>
internal sealed class AboveStack(SceneObject head, LayersArranger stack, float gap, PlayerSkinAdapter? skin = null) : Component
{
    private float HatHeight => skin?.HeadBone.FindChild(Figure.Hat)?.Get<MeshRenderer>().LocalBounds.Max.Y ?? 0;

    protected override void OnAfterFrame()
    {
        var radius = MathF.Max(stack.GetMaxDiameter() / 2, Bones.HeadRadius);
        Owner.Place(head.Position + head.Up * (radius + HatHeight + gap), Owner.Parent!.Rotation);
    }
}
