/*
 * Keeps channel ranges as distances along the spline and converts them to the fractions that the
 * mesh channels use. RecordChannel fills m_Ranges from a channel's present clipping; the move and
 * stretch methods edit that list, and Validate writes it to the channels and rebuilds the mesh.
 * Channels that were never recorded are left alone.
 */
namespace Ringleader;

/// <summary>Lets the channels of a road mesh be laid out by distance instead of by percent.</summary>
public sealed class SplineMeshClipRangeSetter : Component
{
    internal readonly List<ChannelAndClipRange> m_Ranges = [];

    private SplineMesh? m_SplineMesh;

    private SplineMesh splineMesh => m_SplineMesh ??= Get<SplineMesh>();

    private float length => splineMesh.Spline!.Length;

    /// <summary>Clips every channel to its range.</summary>
    public void Validate()
    {
        foreach ((var index, Vector2 distances) in m_Ranges)
        {
            // On a spline 200 long, distances 50 and 150 become 0.25 and 0.75.
            splineMesh.Channels[index].ClipFrom = distances.X / length;
            splineMesh.Channels[index].ClipTo = distances.Y / length;
        }

        splineMesh.Rebuild();
    }

    public void RecordChannel(int i_ChannelIndex)
    {
        SplineMeshChannel channel = splineMesh.Channels[i_ChannelIndex];
        m_Ranges.Add(new ChannelAndClipRange(i_ChannelIndex, new Vector2((float)channel.ClipFrom, (float)channel.ClipTo) * length));
    }

    /// <summary>Shifts the channel and all later ones.</summary>
    public void MoveChannelStart(int i_ChannelIndex, float i_Distance)
    {
        for (var i = 0; i < m_Ranges.Count; i++)
        {
            // The single-number vector shifts start and end alike, so the channel keeps its
            // length.
            if (m_Ranges[i].ChannelIndex >= i_ChannelIndex)
                move(i, new Vector2(i_Distance));
        }

        Validate();
    }

    /// <summary>Lengthens the channel and shifts all later ones.</summary>
    public void MoveChannelEnd(int i_ChannelIndex, float i_Distance)
    {
        // With ranges 0 to 10 and 10 to 20, moving the first end by 5 gives 0 to 15 and 15 to 25.
        var index = m_Ranges.FindIndex(range => range.ChannelIndex == i_ChannelIndex);
        if (index >= 0)
            move(index, new Vector2(0, i_Distance));

        MoveChannelStart(i_ChannelIndex + 1, i_Distance);
    }

    public void StretchLastToEnd()
    {
        // Last means last recorded, not highest channel index. Only its end moves.
        if (m_Ranges.Count > 0)
            move(m_Ranges.Count - 1, new Vector2(0, length - m_Ranges[^1].ClipRangeDistance.Y));

        Validate();
    }

    private void move(int i_Index, Vector2 i_By) =>
        m_Ranges[i_Index] = m_Ranges[i_Index] with { ClipRangeDistance = m_Ranges[i_Index].ClipRangeDistance + i_By };
}
