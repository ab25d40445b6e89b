/*
 * Maps the state names that the game asks for to the clips of Gaits, Stunts and Dances. A state
 * with Next hands over to another one, as the slide-in does to the slide. Each dance gets its own
 * state under the shared dance trigger, told apart by DanceType, and the bare dance name at the
 * end has no such condition and plays the first dance.
 */
using static Ringleader.PlayerAnimations;

namespace Ringleader.Content;

/// <summary>The states of a body skin, by the names that the game asks for.</summary>
internal static class FigureMotions
{
    /// <summary>
    /// Shared by the state and the Next that leads to it, so the two cannot drift apart.
    /// </summary>
    private const string Sliding = "Sliding";

    public static MotionGraph Hero { get; } = new(
    [
        new(k_LocomotionState, Gaits.Idle)
        {
            Mix = (k_Run, Gaits.Run),
            SpeedParameter = k_RunSpeed,
            OffsetParameter = PlayerSkinAdapter.k_RunOffset,
        },
        new(k_WalkingState, Gaits.Walk),
        new(k_Jump, Stunts.Jump) { Trigger = k_Jump },
        new(k_HangState, Stunts.Hang),
        new(k_SlideInState, Stunts.SlideIn) { Next = Sliding },
        new(Sliding, Stunts.Slide),
        new(k_SlideOutState, Stunts.SlideOut) { Next = k_LocomotionState },
        new(k_ButtFallState, Stunts.ButtFall) { Next = k_LocomotionState },
        new(k_SlingshotStartAnimStateName, Stunts.Brace),
        new(k_SlingshotPunchposeState, Stunts.Punch),
        new(k_KickFlipState, Stunts.KickFlip),
        new(k_KickFlipThenIdle, Stunts.KickFlip) { Trigger = k_KickFlipThenIdle, Next = k_LocomotionState },
        .. Dances.All.Select((dance, type) =>
            new MotionState($"{k_DanceState} {type}", dance) { Trigger = k_DanceState, When = ("DanceType", type) }),
        new(k_DanceState, Dances.All[0]) { Trigger = k_DanceState },
    ]);
}
