namespace Ringleader;

/// <summary>Destroys its object a while after its first frame.</summary>
public sealed class EffectDestroyer : Component
{
    internal float m_Delay = 2;

    protected override void OnFirstFrame() => StartRoutine(destroyLater());

    private IEnumerator<Wait> destroyLater()
    {
        yield return Wait.Seconds(m_Delay);
        Owner.Destroy();
    }
}
