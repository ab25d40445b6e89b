namespace Ringleader;

/// <summary>The moment of grace after a revive.</summary>
public sealed class PlayerImmortal : Component
{
    internal float m_Duration;

    private Routine? m_TimerCor;

    public bool IsImmortal { get; private set; }

    public void Activate(Action? i_Callback)
    {
        m_TimerCor?.Stop();
        m_TimerCor = StartRoutine(timer(i_Callback));
    }

    public void ForceDeactivate()
    {
        m_TimerCor?.Stop();
        IsImmortal = false;
    }

    private IEnumerator<Wait> timer(Action? i_Callback)
    {
        IsImmortal = true;
        yield return Wait.Seconds(m_Duration);
        IsImmortal = false;
        i_Callback?.Invoke();
    }
}
