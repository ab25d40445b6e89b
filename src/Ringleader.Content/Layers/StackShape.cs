namespace Ringleader.Content;

/// <summary>The sizes of a kind of character's stack, from its innermost layer to the outermost of a full one.</summary>
internal sealed record StackShape(float InnerDiameter, float OuterDiameter, float InnerDepth, float OuterDepth, int MaxCount = 100)
{
    /// <summary>Round the head of the runner and of an enemy alike, so that the two can be compared at a glance.</summary>
    public static StackShape Head { get; } = new(0.8f, 3.4f, 1.1f, 2.2f);

    /// <summary>Round a gun's barrel.</summary>
    public static StackShape Gun { get; } = new(0.45f, 0.8f, 0.7f, 0.9f, MaxCount: 30);
}
