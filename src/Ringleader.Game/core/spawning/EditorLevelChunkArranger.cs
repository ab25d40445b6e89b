/*
 * Moves a level piece to the end of its preceding sibling, taken from that sibling's spline or,
 * without one, from its first direct child with "endpoint" in the name. With neither, the piece
 * stays put.
 */
namespace Ringleader;

/// <summary>Lines a piece of a level up with the end of the piece before it.</summary>
public sealed class EditorLevelChunkArranger : Component
{
    internal bool m_SnapPosition = true;
    internal bool m_SnapRotation = true;

    public void ApplyTransform()
    {
        // A first sibling has nothing to follow, and its index would read Children[-1] below.
        if (Owner.Parent is not { } parent || Owner.SiblingIndex == 0)
            return;

        SceneObject previous = parent.Children[Owner.SiblingIndex - 1];
        if (previous.Find<Spline>()?.Evaluate(1) is { } end)
            snapTo(end.Position, end.Rotation);
        else if (previous.Children.FirstOrDefault(isEndPoint) is { } point)
            snapTo(point.Position, point.Rotation);
    }

    private static bool isEndPoint(SceneObject i_Child) => i_Child.Name.Contains("endpoint", StringComparison.OrdinalIgnoreCase);

    private void snapTo(Vector3 i_Position, Quaternion i_Rotation) =>
        Owner.Place(m_SnapPosition ? i_Position : Owner.Position, m_SnapRotation ? i_Rotation : Owner.Rotation);
}
