/*
 * Controls the time scale, at once or over several frames. At most one routine, kept in
 * m_LerpTimeScaleCor, drives the scale, and a new request first stops the one before. Each gradual
 * change raises its event only when it has run to its end.
 */
namespace Ringleader;

/// <summary>Slows, stops and restores the game's time, keeping the physics step in proportion.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    private const float k_SlowMoSmoothing = 10;

    internal float m_SlowMoScale = 0.1f;
    private Routine? m_LerpTimeScaleCor;

    public event Action? OnSlowTime;
    public event Action? OnStopTime;
    public event Action? OnNormalTime;

    /// <summary>
    /// A lerp nears its target without quite reaching it. Rounding lets the loops end: 0.104 counts
    /// as 0.1.
    /// </summary>
    private static float m_RoundedScale => MathExtensions.RoundToDecimalPlaces(Time.Scale, 2);

    public void NormalTimeFlow()
    {
        RestoreNormalTime();
        OnNormalTime?.Invoke();
    }

    /// <summary>For a reset: whoever waited for normal time belonged to the attempt that has ended, and is not told.</summary>
    public void RestoreNormalTime()
    {
        m_LerpTimeScaleCor?.Stop();
        setScale(1);
    }

    public void AlmostStopTime() => run(slowDown(m_SlowMoScale, k_SlowMoSmoothing));

    public void StopTime() => run(comeToStop());

    public void StopTimeNow()
    {
        m_LerpTimeScaleCor?.Stop();
        setScale(0);
        OnStopTime?.Invoke();
    }

    /// <summary>
    /// Scaling the step with time keeps the number of physics steps per real second: at scale 0.1 a
    /// step of 0.02 becomes 0.002.
    /// </summary>
    private static void setScale(float i_Scale)
    {
        Time.Scale = i_Scale;
        Time.PhysicsStep = i_Scale * Time.DefaultPhysicsStep;
        Time.MaxDelta = i_Scale * Time.DefaultMaxDelta;
    }

    /// <summary>
    /// The routine that is stopped here never raises its event.
    /// </summary>
    private void run(IEnumerator<Wait> i_Routine)
    {
        m_LerpTimeScaleCor?.Stop();
        m_LerpTimeScaleCor = StartRoutine(i_Routine);
    }

    private IEnumerator<Wait> slowDown(float i_To, float i_Smooth)
    {
        while (m_RoundedScale > i_To)
        {
            setScale(Maths.Lerp(Time.Scale, i_To, Time.Delta * i_Smooth));
            yield return Wait.Frame;
        }

        OnSlowTime?.Invoke();
    }

    private IEnumerator<Wait> comeToStop()
    {
        var elapsed = 0f;
        while (m_RoundedScale > 0)
        {
            elapsed += Time.Delta;
            setScale((1 - Maths.Clamp01(elapsed)) * Time.Delta);
            yield return Wait.Frame;
        }

        // The loop can end on a scale that merely rounds to 0, so this sets exactly 0 and raises
        // OnStopTime.
        StopTimeNow();
    }
}
