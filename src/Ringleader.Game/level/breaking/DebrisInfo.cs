/*
 * Captures a body's local pose on construction, so it must be built while the piece still sits in
 * its place. Explode wakes the body, hands it to physics and shrinks it for two seconds. The end
 * of that tween calls Reset, which hides the piece, stops its physics and puts the stored pose
 * back.
 */
namespace Ringleader;

/// <summary>One piece of a <see cref="Shatter"/>, with the local pose that it goes back to.</summary>
public sealed class DebrisInfo(RigidBody i_Body)
{
    private const float k_Force = 25;
    private const float k_Radius = 10;
    private const float k_Lift = 0.5f;
    private const float k_ShrinkSeconds = 2;

    public readonly RigidBody RB = i_Body;
    public readonly Vector3 DefPos = i_Body.Owner.LocalPosition;
    public readonly Vector3 DefEul = i_Body.Owner.LocalEuler;
    public readonly Vector3 DefSca = i_Body.Owner.LocalScale;

    public void Explode(Vector3 i_Position)
    {
        RB.Owner.SetActive(true);
        RB.IsKinematic = false;
        RB.AddExplosion(k_Force, i_Position + Chance.Effects.InsideSphere(), k_Radius, k_Lift);
        RB.Owner.TweenScale(0, k_ShrinkSeconds).WithEase(Ease.OutCubic).OnDone(Reset);
    }

    public void Reset()
    {
        SceneObject piece = RB.Owner;
        piece.SetActive(false);
        RB.IsKinematic = true;
        (piece.LocalPosition, piece.LocalEuler, piece.LocalScale) = (DefPos, DefEul, DefSca);
    }
}
