/*
 * Holds a flag for m_Duration seconds by a routine; Activate starts or restarts that routine, and
 * ForceDeactivate ends it early without the callback.
 */
namespace Ringleader;

/// <summary>The moment of grace after a revive.</summary>
public sealed class PlayerImmortal : Component
{
    internal float m_Duration;

    private Routine? m_TimerCor;
    private bool m_IsImmortal;

    public bool IsImmortal => m_IsImmortal;

    public void Activate(Action? i_Callback)
    {
        // Stopping the old timer keeps it from clearing the flag during the new grace; its
        // callback is dropped.
        m_TimerCor?.Stop();
        m_TimerCor = StartRoutine(timer(i_Callback));
    }

    public void ForceDeactivate()
    {
        m_TimerCor?.Stop();
        m_IsImmortal = false;
    }

    private IEnumerator<Wait> timer(Action? i_Callback)
    {
        m_IsImmortal = true;
        yield return Wait.Seconds(m_Duration);
        m_IsImmortal = false;
        i_Callback?.Invoke();
    }
}
