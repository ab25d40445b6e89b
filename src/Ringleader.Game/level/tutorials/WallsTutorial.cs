namespace Ringleader;

/// <summary>A zone before the first walls: it slows time and shows an arrow that points the way round them.</summary>
public sealed class WallsTutorial : Component
{
    private const float k_FadeTime = 0.2f;
    private const float k_ShowTime = 2;

    internal Image m_Arrow = null!;

    private TimeManager m_TimeManager = null!;

    protected override void OnCreated() => m_TimeManager = TimeManager.Instance;

    // Not just at the first frame: a restart kills the fade and would leave the arrow showing.
    protected override void OnEnabled() => m_Arrow.Alpha = 0;

    protected override void OnTriggerEntered(Collider i_Other)
    {
        if (!i_Other.HasTag(Tags.Player))
            return;

        Tweens.Kill(m_Arrow);
        Tweens.Sequence()
            .Then(m_Arrow.TweenAlpha(1, k_FadeTime))
            .ThenWait(k_ShowTime)
            .Then(m_Arrow.TweenAlpha(0, k_FadeTime))
            .WithId(m_Arrow);

        Tweens.Kill(this);
        m_TimeManager.AlmostStopTime();
        Tweens.After(k_ShowTime, m_TimeManager.NormalTimeFlow).WithId(this);
    }
}
