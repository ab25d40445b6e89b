namespace Ringleader;

/// <summary>Waves a line away from a figure that stands still, to show what its trail would look like.</summary>
public sealed class ShopPreviewLineRendererPositioner : Component
{
    private const int k_PointsCount = 10;

    internal Vector3 m_StartPositionOffset;

    /// <summary>Where the line ends, from the root of the stage.</summary>
    internal Vector3 m_PositionOffset = new(0, 1, 2.5f);

    internal float m_WaveStrength = 0.3f;
    internal float m_WaveSpeed = 3;

    private Line m_LineRenderer = null!;

    protected override void OnCreated()
    {
        m_LineRenderer = FindInChildren<Line>()!;
        m_LineRenderer.Points = new Vector3[k_PointsCount];
    }

    protected override void OnAfterFrame()
    {
        var (start, end) = (Owner.Position + m_StartPositionOffset, Owner.Root.Position + m_PositionOffset);
        var sideways = Vector3.Cross(m_PositionOffset, Vector3.Up).Normalized();
        for (var i = 0; i < k_PointsCount; i++)
        {
            var along = i / (k_PointsCount - 1f);
            var point = Vector3.Lerp(start, end, along);
            m_LineRenderer.Points[i] = point + sideways * (MathF.Sin(Time.Now * m_WaveSpeed + point.Z) * along * m_WaveStrength);
        }
    }
}
