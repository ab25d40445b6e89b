namespace Ringleader.Engine;

/// <summary>Fades everything on and below its object together. Fading does not stop it from taking input.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, presses pass through the whole group.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>The combined alpha of the groups on an object and above it.</summary>
    public static float AlphaAt(SceneObject? node) => node is null ? 1 : (node.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaAt(node.Parent);

    internal static bool BlocksInputAt(SceneObject? node) =>
        node is null || (node.Find<CanvasGroup>() is not { BlocksInput: false } && BlocksInputAt(node.Parent));
}
