namespace Ringleader;

/// <summary>A component that hears the runner's fever start and stop for as long as it is enabled.</summary>
public abstract class FeverListener : Component
{
    protected PlayerFeverV2 m_Fever => field ??= FindInParents<PlayerFeverV2>() ?? PlayerProvider.Instance.MainPlayer.Fever;

    protected override void OnEnabled()
    {
        m_Fever.OnFeverStarted += fever_OnFeverStarted;
        m_Fever.OnFeverStopped += fever_OnFeverStopped;
    }

    protected override void OnDisabled()
    {
        m_Fever.OnFeverStarted -= fever_OnFeverStarted;
        m_Fever.OnFeverStopped -= fever_OnFeverStopped;
    }

    protected abstract void fever_OnFeverStarted();

    protected abstract void fever_OnFeverStopped();
}
