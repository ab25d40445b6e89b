/*
 * Eases the boss towards a goal that is worked out anew each frame, except in the intro, when it
 * stays put. Before the end sequence the goal is one longest jump past the sequence's start.
 * Teleport sets the final spot, which limits the goal during the sequence.
 */
namespace Ringleader;

/// <summary>Keeps a boss one jump ahead of the runner, so that it always looks within reach.</summary>
public sealed class BossFakeMover : Component
{
    private const float k_Smoothness = 8;

    private GameStateMachine m_GameStateMachine = null!;
    private PlayerProvider m_PlayerProvider = null!;
    private PlayerEndSequenceJump m_PlayerEndSequenceJump = null!;
    private EndSequenceV4 m_EndSequenceV4 = null!;
    private Vector3 m_TargetPosition;

    public void Teleport(Vector3 i_Value) => Owner.Position = m_TargetPosition = i_Value;

    protected override void OnCreated()
    {
        m_GameStateMachine = GameStateMachine.Instance;
        m_PlayerProvider = PlayerProvider.Instance;
        m_PlayerEndSequenceJump = m_PlayerProvider.MainPlayer.EndSequenceJump;
        m_EndSequenceV4 = EndSequenceV4.Instance;
    }

    protected override void OnFrame()
    {
        if (m_GameStateMachine.ActiveState is IntroState)
            return;

        var (offset, start) = (getOffset(), m_EndSequenceV4.Owner.Position);
        var goal = start + Vector3.Forward * offset;
        if (m_GameStateMachine.ActiveState is EndSequenceState)
        {
            var player = m_PlayerProvider.MainPlayer.Position;
            // With a jump of 20 and the final spot at z 100, a player at 50 puts the goal at 70,
            // and one at 90 puts it at 100.
            var z = MathF.Min(player.Z + offset, m_TargetPosition.Z);
            // The height is the final spot's on arrival, and 1 above the start when a full jump
            // away from it.
            var y = MathExtensions.Remap(MathF.Abs(z - m_TargetPosition.Z), 0, offset, m_TargetPosition.Y, start.Y + 1);
            goal = new Vector3(player.X, y, z);
        }

        Owner.Position = Maths.Lerp(Owner.Position, goal, Time.Delta * k_Smoothness);
    }

    private float getOffset() => m_PlayerEndSequenceJump.GetMaxJumpDistance();
}
