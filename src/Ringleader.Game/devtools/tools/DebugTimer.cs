/*
 * Writes the whole seconds since StartTimer to a label while the timer runs. Outside debug mode
 * the object deactivates itself on its first frame. StopTimer leaves the last time on the label,
 * and another StartTimer counts from zero again.
 */
namespace Ringleader;

/// <summary>Shows, in debug mode, the time since play last began.</summary>
public sealed class DebugTimer : Singleton<DebugTimer>
{
    private Label? m_TimerText;
    private float m_StartTime;
    private bool m_IsStarted;
    /// <summary>
    /// Differs from 0, so that the first show(0) writes the label.
    /// </summary>
    private int m_ShownSeconds = -1;

    public void StartTimer() => (m_IsStarted, m_StartTime) = (true, Time.Now);

    public void StopTimer() => m_IsStarted = false;

    protected override void OnAwakeEvent()
    {
        base.OnAwakeEvent();
        m_TimerText = Find<Label>();
    }

    protected override void OnFirstFrame()
    {
        if (GameConfig.Instance.Debug.DebugMode)
            show(0);
        else
            Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        // The cast drops the fraction, so 2.9 seconds show as 2 and the text is rebuilt only when
        // the second changes.
        if (m_IsStarted)
            show((int)(Time.Now - m_StartTime));
    }

    private void show(int i_Seconds)
    {
        if (i_Seconds != m_ShownSeconds)
            m_TimerText?.Text = DateTimeExtensions.SecondsIntToTimeString(i_Seconds);

        m_ShownSeconds = i_Seconds;
    }
}
