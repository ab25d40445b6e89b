namespace Ringleader;

/// <summary>The progress of a timed move, for a routine that takes one step a frame. The last step is always exactly 1.</summary>
internal struct FrameSteps(float i_Duration)
{
    private float m_Elapsed;

    public readonly float Current => i_Duration > 0 ? Maths.Clamp01(m_Elapsed / i_Duration) : 1;

    public readonly FrameSteps GetEnumerator() => this;

    public bool MoveNext()
    {
        var isRunning = m_Elapsed <= i_Duration;
        m_Elapsed += Time.Delta;
        return isRunning;
    }
}
