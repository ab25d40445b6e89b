namespace Ringleader.Content;

/// <summary>Something that follows the runner, in its three forms: worn, on the shop's stage, and in a picture.</summary>
internal abstract class TailSkin(string name)
{
    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<TailSkin> All { get; } =
    [
        TrailEffects.Breeze, MeshTails.Fox, TrailEffects.Bubbles, MeshTails.Dino, TrailEffects.Stardust,
        MeshTails.Imp, TrailEffects.Rainbow, MeshTails.Peacock, TrailEffects.Blaze,
    ];

    public Template Template => field ??= new($"Tail_{name}", BuildWorn);

    public abstract Sprite Picture { get; }

    /// <summary>For a figure that stands on the stage and faces +z. The root is kept at its hips.</summary>
    public abstract void BuildOnStage(SceneObject root, Vector3 stagePosition);

    protected abstract void BuildWorn(SceneObject root);
}
