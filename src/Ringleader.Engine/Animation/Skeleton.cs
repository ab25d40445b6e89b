namespace Ringleader.Engine;

/// <summary>The objects of one copy that a graph's bone names stand for, with their poses as built.</summary>
internal sealed class Skeleton
{
    private readonly (SceneObject Bone, BonePose Built, MotionChannel Driven)[] _bones;

    public Skeleton(SceneObject root, MotionGraph graph)
    {
        SceneObject[] objects = [.. root.Descendants(), root];
        _bones = [.. graph.Bones.Select(entry => Bind(Named(entry.Name), entry.Driven))];
        Poses = [.. _bones.Select(_ => BonePose.Rest)];
        FadeStart = new BonePose[_bones.Length];

        SceneObject Named(string name) =>
            Array.Find(objects, found => found.Name == name) ?? throw new InvalidOperationException($"{root} has no bone \"{name}\".");
    }

    /// <summary>How far each bone is from its rest.</summary>
    public BonePose[] Poses { get; }

    /// <summary><see cref="Poses"/> as they were when the current cross-fade began.</summary>
    public BonePose[] FadeStart { get; }

    public void Show()
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            ref var entry = ref _bones[i];
            if ((entry.Driven & MotionChannel.Turn) != 0)
                entry.Bone.LocalRotation = entry.Built.Rotation * Poses[i].Rotation;
            if ((entry.Driven & MotionChannel.Move) != 0)
                entry.Bone.LocalPosition = entry.Built.Position + Poses[i].Position;
            if ((entry.Driven & MotionChannel.Scale) != 0)
                entry.Bone.LocalScale = entry.Built.Scale * Poses[i].Scale;
        }
    }

    private static (SceneObject, BonePose, MotionChannel) Bind(SceneObject bone, MotionChannel driven) =>
        (bone, new BonePose(bone.LocalPosition, bone.LocalRotation, bone.LocalScale), driven);
}
