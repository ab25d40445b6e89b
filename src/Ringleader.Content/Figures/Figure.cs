namespace Ringleader.Content;

/// <summary>The jointed toy figure of the runner, the gang and the enemies: 1.45 to the neck, facing +z.</summary>
internal static class Figure
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Neck = "Neck";
    public const string Head = "Head";

    public const float HeadRadius = 0.28f;

    /// <summary>The height of the middle of the head.</summary>
    public const float HeadHeight = HipHeight + WaistLength + SpineLength + HeadRadius;

    public const float ArmPart = 0.27f;
    public const float LegPart = 0.32f;
    public const float SpineLength = 0.57f;

    private const float HipHeight = 0.78f;
    private const float WaistLength = 0.1f;
    private const float HatSeat = 0.15f;

    public static Side Left { get; } = new("L", -1);

    public static Side Right { get; } = new("R", 1);

    /// <summary>Builds the bones and the pieces under <paramref name="root"/>. Whatever has the skin's colour joins the returned group.</summary>
    public static RendererGroup Build(SceneObject root, Outfit outfit, MotionGraph motions)
    {
        var skin = root.Add<RendererGroup>();
        var hips = Bone(root, Hips, new(0, HipHeight, 0), FigureMeshes.Pelvis);
        var spine = Bone(hips, Spine, new(0, WaistLength, 0), FigureMeshes.Chest);
        var head = Bone(spine.AddChild(Neck, new(0, SpineLength, 0)), Head, default, FigureMeshes.Head);
        head.AddMesh("Face", outfit.FaceMesh, Props.Glossy, new(0, HeadRadius, 0), castsShadow: false);
        if (outfit.HatMesh is { } hat)
            head.AddMesh("Hat", hat, Props.Glossy, new(0, HeadRadius + HatSeat, 0));
        if (outfit.ClothesMesh is { } clothes)
            spine.AddMesh("Clothes", clothes, Props.Glossy);

        foreach (var side in (ReadOnlySpan<Side>)[Left, Right])
        {
            var upperArm = Bone(spine, side.UpperArm, new(side.Sign * 0.26f, 0.42f, 0), FigureMeshes.UpperArm);
            Bone(upperArm, side.Forearm, Vector3.Down * ArmPart, FigureMeshes.Forearm);
            var thigh = Bone(hips, side.Thigh, new(side.Sign * 0.12f, -0.04f, 0), FigureMeshes.LegPart);
            Bone(thigh, side.Shin, Vector3.Down * LegPart, FigureMeshes.LegPart)
                .AddMesh(side.Foot, FigureMeshes.Shoe, outfit.ShoeMaterial, Vector3.Down * LegPart);
        }

        root.Add(new MotionPlayer(motions));
        return skin;

        SceneObject Bone(SceneObject parent, string name, Vector3 at, Mesh mesh)
        {
            skin.Members.Add(parent.AddMesh(name, mesh, outfit.SkinMaterial, at));
            return skin.Members[^1].Owner;
        }
    }

    /// <summary>The names of the bones on one side, and which way along x that side lies.</summary>
    internal sealed record Side(string Letter, float Sign)
    {
        public string UpperArm { get; } = $"UpperArm.{Letter}";
        public string Forearm { get; } = $"Forearm.{Letter}";
        public string Thigh { get; } = $"Thigh.{Letter}";
        public string Shin { get; } = $"Shin.{Letter}";
        public string Foot { get; } = $"Foot.{Letter}";
    }
}
