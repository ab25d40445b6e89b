namespace Ringleader;

/// <summary>The point that the cameras follow while the gang runs: the middle of its full members, tilted down the road.</summary>
public sealed class GangCameraTargetPlacer : Component
{
    internal float m_Tilt = 16;

    private Gang m_Gang = null!;

    protected override void OnCreated() => m_Gang = FindInParents<Gang>()!;

    protected override void OnAfterFrame()
    {
        var (position, forward, count) = (Vector3.Zero, Vector3.Zero, 0);
        foreach (var member in m_Gang.Members)
        {
            if (!member.IsFull)
                continue;

            position += member.ModelTransform.Position;
            forward += member.Owner.Forward;
            count++;
        }

        if (count == 0)
            return;

        Owner.Position = position / count;
        Owner.Forward = Quaternion.About(Vector3.Cross(Vector3.Up, forward), m_Tilt) * forward;
    }
}
