/*
 * Moves its object from the position it had at creation to FinalPosition, or by that much with
 * IsRelative, in local or world space.
 */
namespace VelmoraSDKSlim;

public sealed class Mover : AnimatorBase
{
    public bool IsLocal;
    public Vector3 FinalPosition;

    private Vector3 m_InitialPosition;

    public override void ResetValues()
    {
        base.ResetValues();
        if (IsLocal)
            Owner.LocalPosition = m_InitialPosition;
        else
            Owner.Position = m_InitialPosition;
    }

    public override void StartAnimation()
    {
        base.StartAnimation();
        // Finishing the old tween leaves the object at its end, so it returns to the first
        // position before the new move.
        ResetValues();
        var tween = IsLocal ? Owner.TweenLocalPosition(FinalPosition, Duration) : Owner.TweenPosition(FinalPosition, Duration);
        play(tween.Relative(IsRelative));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Has to be read before the first ResetValues, which would otherwise send the object to
        // zero.
        m_InitialPosition = IsLocal ? Owner.LocalPosition : Owner.Position;
    }
}
