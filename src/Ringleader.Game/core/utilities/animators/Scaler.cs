/*
 * Scales its object to FinalScale, taken relative to the start with IsRelative, and puts back the
 * scale from creation on a reset.
 */
namespace VelmoraSDKSlim;

public sealed class Scaler : AnimatorBase
{
    public Vector3 FinalScale;
    public bool SetInitialScaleStart;
    public Vector3 InitialScale;

    private Vector3 m_InitialScale = Vector3.One;

    public override void ResetValues()
    {
        base.ResetValues();
        Owner.LocalScale = m_InitialScale;
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        // InitialScale is where a run begins, while m_InitialScale is what a reset returns to;
        // without the flag the run begins at the current scale.
        if (SetInitialScaleStart)
            Owner.LocalScale = InitialScale;
        play(Owner.TweenScale(FinalScale, Duration).Relative(IsRelative).WithTiming(UpdateType).Unscaled(UpdateFrameIndependant));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_InitialScale = Owner.LocalScale;
    }
}
