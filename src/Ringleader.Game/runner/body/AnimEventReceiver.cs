/*
 * Receives clip events by name from the MotionPlayer and calls the method of the same name. Steps
 * take a puff of dust from the pool at the foot's position, while the other two raise C# events
 * for listeners. SetRefs has to run before the first step, as it finds the feet.
 */
namespace Ringleader;

/// <summary>Turns the events in a body's clips into footstep dust and into events of its own.</summary>
public sealed class AnimEventReceiver : Component
{
    private SceneObject m_FootL = null!;
    private SceneObject m_FootR = null!;

    public event Action? OnKickEnded;

    public event Action? OnButtFallFinished;

    public void StepL() => PoolManager.Instance.Dequeue(ePoolType.StepSmoke, m_FootL.Position);

    public void StepR() => PoolManager.Instance.Dequeue(ePoolType.StepSmoke, m_FootR.Position);

    internal void onKickEndedEventHandler() => OnKickEnded?.Invoke();

    internal void onButtFallFinishedHandler() => OnButtFallFinished?.Invoke();

    internal void SetRefs()
    {
        // Matches part of the name in any case, so "Foot_L" is found through "foot_l".
        m_FootL = Owner.FindBone("foot.l", "footl", "foot_l", "leftfoot");
        m_FootR = Owner.FindBone("foot.r", "footr", "foot_r", "rightfoot");
    }

    protected override void OnCreated() => Get<MotionPlayer>().EventReached += animator_EventReached;

    private void animator_EventReached(string i_Name)
    {
        // The clips must use these exact method names, so renaming a method breaks its event.
        // Other names are ignored.
        switch (i_Name)
        {
            case nameof(StepL): StepL(); break;
            case nameof(StepR): StepR(); break;
            case nameof(onKickEndedEventHandler): onKickEndedEventHandler(); break;
            case nameof(onButtFallFinishedHandler): onButtFallFinishedHandler(); break;
        }
    }
}
