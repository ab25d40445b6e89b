namespace Ringleader.Engine;

/// <summary>The bones from a root down to a tip, which turn so that the tip comes as near to a target as it can.</summary>
public sealed class ReachChain(SceneObject root, SceneObject tip) : Component
{
    private const int Passes = 6;

    public SceneObject? Target { get; set; }

    internal void Reach(float weight)
    {
        if (!Target.IsAlive())
            return;

        var goal = Vector3.Lerp(tip.Position, Target.Position, weight);
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var bone = tip.Parent; bone is not null && bone != root.Parent; bone = bone.Parent)
                bone.Rotation = Quaternion.Between(tip.Position - bone.Position, goal - bone.Position) * bone.Rotation;
        }
    }
}
