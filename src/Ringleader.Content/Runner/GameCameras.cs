/*
 * Builds one camera for the world and one for the interface, then a set of virtual cameras among
 * which the director on the main camera chooses. The runner must be built first, because its
 * "CameraTarget" child is looked up by name. The shots are listed before the camera manager and
 * the player's camera updater set their references, so both find a complete set.
 */
namespace Ringleader.Content;

/// <summary>The main camera, the interface's camera, and the seven shots of a level.</summary>
internal static class GameCameras
{
    private const float InterfaceHalfHeight = 8;

    public static void Build(SceneObject parent, Char_Player player, Gang gang)
    {
        var root = parent.AddChild("Cameras");
        var main = root.AddChild("Gimbal").AddChild("Dolly").AddChild("Main Camera");
        // The two masks are complements: this camera skips the interface layer and the next draws
        // nothing else. With no backdrop and a greater depth, the interface lies over the world's
        // picture.
        main.Add(new Camera { LayerMask = ~(1 << Canvas.InterfaceLayer) });
        root.AddChild("Camera UI", new Vector3(0, -400, 0)).Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = InterfaceHalfHeight,
            LayerMask = 1 << Canvas.InterfaceLayer,
            Depth = 2,
            Backdrop = Backdrop.None,
        });

        var director = main.Add<CameraDirector>();
        var shots = root.AddChild("Virtual Cameras");
        foreach (var (name, shot) in Shots(player.Owner, gang.Owner))
        {
            // The list index must equal the enum value, since the casts below index by it. A shot
            // has an owner only once it is added, so the field of view component follows.
            director.Cameras.Add(shots.AddChild($"Vcam {name}").Add(shot));
            shot.Owner.Add(new CameraFOVSize { FOV = shot.FieldOfView });
        }

        director.Cameras[(int)eVirtualCamera.GangArea].Owner.Add(GangShots.RecruitingFraming());
        director.Cameras[(int)eVirtualCamera.Intro].Owner.Add<LowerEdgeKeeper>();
        root.Add<CameraManager>().SetRef();
        player.m_CameraUpdater.SetRefs();
    }

    /// <summary>In the order of <see cref="eVirtualCamera"/>.</summary>
    private static (string Name, VirtualCamera Shot)[] Shots(SceneObject runner, SceneObject gang) =>
    [
        ("Follow", Behind(runner.FindChild("CameraTarget")!, GameConfig.Instance.Camera.DefaultCameraOffset.Y)),
        ("End Sequence", GangShots.Walls(gang)),
        ("Intro", GangShots.BossIntro()),
        ("Follow Hanging", Behind(AddRailTarget(runner), height: -2.5f)),
        ("Waiting To Play", new()
        {
            Body = new OffsetBody { FollowOffset = new(0, 5.2f, -9), TurnsWithTarget = true },
            LookOffset = new(0, 1.9f, 0),
            BlendSeconds = 1.9f,
            BlendDetour = IntroFlight.OverTheRoad,
        }),
        ("Gang Follow", GangShots.Shooting()),
        ("Gang Area", GangShots.Recruiting()),
    ];

    /// <summary>Nearly level, so that the camera stays under the cable and does not look at the runner through it.</summary>
    private static SceneObject AddRailTarget(SceneObject runner)
    {
        // A shot that aims like its target takes its pitch from here, 6 degrees.
        var target = runner.AddChild("Rail Target");
        target.LocalEuler = Vector3.Right * 6;
        return target;
    }

    /// <summary>
    /// A negative height, as for hanging, puts the tracked point below the target.
    /// </summary>
    private static VirtualCamera Behind(SceneObject target, float height) => new()
    {
        Follow = target,
        AimsLikeTarget = true,
        AimLag = 0.12f,
        BlendSeconds = 0.7f,
        Body = new FramingBody
        {
            Distance = GameConfig.Instance.Camera.DefaultCameraDistance,
            TrackedOffset = Vector3.Up * height,
            Lag = new(0.1f, 0.12f, 0),
        },
    };
}
