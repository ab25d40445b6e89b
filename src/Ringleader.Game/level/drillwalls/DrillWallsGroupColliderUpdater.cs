/*
 * Refits the zone's box each frame to the walls' local Z positions. Both ends start at 0, so the
 * zone also keeps the group's origin inside.
 */
namespace Ringleader;

/// <summary>Stretches a group's zone so that it still holds the walls as they are pushed along the road.</summary>
public sealed class DrillWallsGroupColliderUpdater : Component
{
    internal float m_FrontOffset = 4;
    internal float m_BackOffset = 1;

    private List<DrillWall> m_Walls = [];
    private BoxCollider m_BoxCollider = null!;

    internal void debugUpdateCollider()
    {
        OnCreated();
        OnFrame();
    }

    protected override void OnCreated()
    {
        m_Walls = FindAllInChildren<DrillWall>();
        m_BoxCollider = Get<BoxCollider>();
    }

    protected override void OnFrame()
    {
        float front = 0, back = 0;
        foreach (DrillWall wall in m_Walls)
        {
            var z = wall.Owner.LocalPosition.Z;
            front = MathF.Min(front, z - m_FrontOffset);
            // A single wall at z 10 with depth 2 gives front 0 and back 10 + 2 + 1 = 13, hence
            // centre 6.5 and size 13.
            back = MathF.Max(back, z + wall.Size.Z + m_BackOffset);
        }

        m_BoxCollider.Center = m_BoxCollider.Center with { Z = (front + back) / 2 };
        m_BoxCollider.Size = m_BoxCollider.Size with { Z = back - front };
    }
}
