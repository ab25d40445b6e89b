using static Ringleader.Content.Bones;

namespace Ringleader.Content;

/// <summary>Builds a jointed toy figure: its skeleton, the meshes on it, and the player of its clips.</summary>
internal static class Figure
{
    public const string Hat = "Hat";

    /// <summary>Where a hat's brim lies on a bare head, above the head's middle.</summary>
    private const float HatLine = 0.15f;

    /// <summary>Gives the root a <see cref="MotionPlayer"/>, and a <see cref="RendererGroup"/> of the parts in the body's colour.</summary>
    public static void Build(SceneObject root, Outfit outfit, MotionGraph motions)
    {
        var (body, build, paint) = (root.Add<RendererGroup>(), outfit.Physique, new Material(outfit.Color));
        var hips = Bone(root, Hips, Vector3.Up * HipHeight, build.Pelvis, outfit.Belt);
        var chest = Bone(hips, Bones.Chest, Vector3.Up * (WaistHeight - HipHeight), build.Torso, outfit.Top);
        var head = Bone(chest.AddChild(Neck, Vector3.Up * (NeckHeight - WaistHeight)), Head, Vector3.Zero, build.Skull, outfit.Face);
        if (outfit.Hat is not null)
            head.AddMesh(Hat, outfit.Hat, Props.Glossy, Vector3.Up * (HeadRadius + HatLine));

        foreach (var (name, side) in new[] { (Left, -1), (Right, 1) })
        {
            var arm = Bone(chest, Arm + name, new Vector3(side * ShoulderHalfWidth, ShoulderHeight - WaistHeight, 0), build.UpperArm);
            Bone(arm, Forearm + name, Vector3.Down * ArmSegment, build.LowerArm, outfit.Glove);
            var thigh = Bone(hips, Thigh + name, Vector3.Right * (side * HipHalfWidth), build.UpperLeg);
            var shin = Bone(thigh, Shin + name, Vector3.Down * LegSegment, build.LowerLeg);
            shin.AddMesh(Foot + name, outfit.Shoe, Props.Glossy, Vector3.Down * LegSegment);
        }

        root.Add(new MotionPlayer(motions));

        SceneObject Bone(SceneObject parent, string name, Vector3 position, Mesh flesh, Mesh? worn = null)
        {
            var bone = parent.AddChild(name, position);
            body.Members.Add(bone.Add(new MeshRenderer { Mesh = flesh, Material = paint }));
            if (worn is not null)
                bone.Add(new MeshRenderer { Mesh = worn, Material = Props.Glossy, CastsShadow = worn == outfit.Top });
            return bone;
        }
    }
}
