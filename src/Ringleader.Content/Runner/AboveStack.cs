namespace Ringleader.Content;

/// <summary>Keeps its object upright over a character's stack, or under it while the character hangs upside down.</summary>
internal sealed class AboveStack(SceneObject head, LayersArranger stack, float gap) : Component
{
    protected override void OnAfterFrame()
    {
        var radius = MathF.Max(stack.GetMaxDiameter() / 2, Bones.HeadRadius);
        Owner.Place(head.Position + head.Up * (radius + gap), Owner.Parent!.Rotation);
    }
}
