namespace Ringleader.Content;

/// <summary>The body skins: figures with all the runner's motions, a ragdoll and a rig.</summary>
internal static class Bodies
{
    /// <summary>In the order of the shop.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
        [.. Outfits.All.Select((outfit, index) => new Template($"Body_{index}", root => Build(root, outfit)))];

    private static MotionGraph Motions => field ??= new(
    [
        new(PlayerAnimations.k_LocomotionState, FigureClips.Idle())
        {
            Mix = (PlayerAnimations.k_Run, FigureClips.Run().Event(0.08f, nameof(AnimEventReceiver.StepL)).Event(0.58f, nameof(AnimEventReceiver.StepR))),
            SpeedParameter = PlayerAnimations.k_RunSpeed,
            OffsetParameter = PlayerSkinAdapter.k_RunOffset,
        },
        new(PlayerAnimations.k_WalkingState, FigureClips.Walk()),
        new(PlayerAnimations.k_Jump, FigureClips.Jump()) { Trigger = PlayerAnimations.k_Jump, Next = PlayerAnimations.k_LocomotionState },
        new(PlayerAnimations.k_HangState, FigureClips.Hang()),
        new(PlayerAnimations.k_SlideInState, FigureClips.SlideIn()) { Next = "Slide" },
        new("Slide", FigureClips.Slide()),
        ThenRun(PlayerAnimations.k_SlideOutState, FigureClips.SlideOut()),
        ThenRun(PlayerAnimations.k_ButtFallState, FigureClips.ButtFall().Event(1, nameof(AnimEventReceiver.onButtFallFinishedHandler))),
        new(PlayerAnimations.k_KickFlipState, KickFlip()) { Next = PlayerAnimations.k_DanceState },
        ThenRun(PlayerAnimations.k_KickFlipThenIdle, KickFlip()) with { Trigger = PlayerAnimations.k_KickFlipThenIdle },
        new(PlayerAnimations.k_SlingshotStartAnimStateName, FigureClips.Brace()),
        new(PlayerAnimations.k_SlingshotPunchposeState, FigureClips.Punch()),
        .. Dances.All.Select((dance, type) => new MotionState($"Dance {type}", dance) { Trigger = "Dance", When = ("DanceType", type) }),
        new(PlayerAnimations.k_DanceState, Dances.All[0]) { Trigger = "Dance" },
    ]);

    private static MotionState ThenRun(string name, MotionClip clip) => new(name, clip) { Next = PlayerAnimations.k_LocomotionState };

    private static MotionClip KickFlip() => FigureClips.KickFlip().Event(0.4f, nameof(AnimEventReceiver.onKickEndedEventHandler));

    private static void Build(SceneObject root, Outfit outfit)
    {
        Figure.Build(root, outfit, Motions);
        Ragdoll.AddTo(root);
        var head = root.FindDeepChild(Figure.Head)!;
        head.FindChild("Hat")?.Add<CharacterHatPositioner>();

        var rig = root.AddChild("Rig");
        rig.Add(new ReachChain(root.FindDeepChild(Figure.Spine)!, head));
        rig.Add<ReachRig>();
        root.Add(new PlayerSkinInfo { m_DefaultColor = outfit.Skin, m_HeadBone = head, _headHalfHeight = Figure.HeadRadius }).SetRefs();
    }
}
