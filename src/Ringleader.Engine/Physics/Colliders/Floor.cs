namespace Ringleader.Engine;

/// <summary>Makes a strip solid with a few thick slabs, so that loose bodies land on it.</summary>
public static class Floor
{
    private const float Thickness = 1.5f;

    // How far the top of a slab may stray from the line that it stands for.
    private const float Tolerance = 0.04f;

    /// <summary>Lays slabs, as children of <paramref name="parent"/>, whose tops follow a line of world points.</summary>
    public static void Lay(SceneObject parent, ReadOnlySpan<Vector3> centreLine, float width, int layer)
    {
        for (int from = 0, to = 1; to < centreLine.Length; to++)
        {
            if (to + 1 < centreLine.Length && IsStraight(centreLine[from..(to + 2)]))
                continue;
            AddSlab(parent, centreLine[from], centreLine[to], width, layer);
            from = to;
        }
    }

    private static bool IsStraight(ReadOnlySpan<Vector3> line)
    {
        var direction = Vector3.Normalize(line[^1] - line[0]);
        foreach (var point in line)
        {
            if (Vector3.Cross(point - line[0], direction).Length() > Tolerance)
                return false;
        }
        return true;
    }

    private static void AddSlab(SceneObject parent, Vector3 from, Vector3 to, float width, int layer)
    {
        var slab = new SceneObject("Floor", parent) { Layer = layer };
        slab.Place((from + to) / 2, Quaternion.Looking(to - from));
        slab.Add(new BoxCollider { Center = Vector3.Down * (Thickness / 2), Size = new(width, Thickness, Vector3.Distance(from, to)) });
    }
}
