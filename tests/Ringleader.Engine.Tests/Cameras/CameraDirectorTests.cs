/*
 * Checks where a director puts the real camera when it chooses between two virtual ones. With the
 * target at the origin, the near one stands at (0, 1, -4) and the side one at (10, 0, 0). The
 * tests that switch cameras expect one of these points or a mix of both.
 */
namespace Ringleader.Engine.Tests;

public sealed class CameraDirectorTests : WorldTest
{
    private readonly SceneObject _target;
    private readonly Camera _camera;
    private readonly CameraDirector _director;
    private readonly VirtualCamera _near;
    private readonly VirtualCamera _side;

    public CameraDirectorTests()
    {
        _target = new SceneObject("Target");
        _camera = new SceneObject("Camera").Add<Camera>();
        _near = new SceneObject("Near").Add(new VirtualCamera
        {
            Priority = 1,
            Follow = _target,
            AimsLikeTarget = true,
            Body = new FramingBody { Distance = 4, TrackedOffset = Vector3.Up },
        });
        _side = new SceneObject("Side").Add(new VirtualCamera
        {
            Follow = _target,
            LookAt = _target,
            Body = new OffsetBody { FollowOffset = new Vector3(10, 0, 0) },
            FieldOfView = 40,
        });
        _director = _camera.Owner.Add<CameraDirector>();
        _director.Cameras.AddRange(_near, _side);
        // Lets the director take up the near camera first, so that a later change has something to
        // blend from.
        Step();
    }

    [Fact]
    public void A_framing_camera_keeps_behind_its_target_and_trails_only_along_axes_that_lag()
    {
        _near.Body!.Lag = new Vector3(0, 0.2f, 0);
        // Behind a target that faces +X is (1, 4, 5). Only Y lags: one step covers about 8% of the
        // way from 1 to 4.
        _target.Place(new Vector3(5, 3, 5), Quaternion.Euler(0, 90, 0));
        Step();
        Near.Equal(new Vector3(1, 1.24f, 5), _camera.Owner.Position, 0.01f);
        StepSeconds(2);
        Near.Equal(new Vector3(1, 4, 5), _camera.Owner.Position);
    }

    [Fact]
    public void A_new_priority_blends_and_a_blend_cut_short_does_not_jump()
    {
        _side.Priority = 2;
        StepSeconds(0.5f);
        Near.Equal(new Vector3(5, 0.5f, -2), _camera.Owner.Position);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        // The new blend starts from the halfway pose and has to ease in: an even pace over 1 s
        // would move X by 5 / 60 = 0.08, past the tolerance.
        _side.Enabled = false;
        Step();
        Near.Equal(new Vector3(5, 0.5f, -2), _camera.Owner.Position, 0.02f);
        StepSeconds(1);
        Near.Equal(new Vector3(0, 1, -4), _camera.Owner.Position);
    }

    [Fact]
    public void Switching_the_director_off_and_on_around_a_change_cuts()
    {
        (_director.Enabled, _side.Priority, _director.Enabled) = (false, 2, true);
        // The tuple assigns from left to right, so the priority changed while the director was
        // off.
        Step();
        Near.Equal(new Vector3(10, 0, 0), _camera.Owner.Position);
        Near.Equal(Vector3.Left, _camera.Owner.Forward);
    }
}
