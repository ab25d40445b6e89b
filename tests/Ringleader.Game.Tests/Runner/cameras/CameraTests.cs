/*
 * Projects world positions through the main camera and checks where they fall on displays of
 * several sizes. The runner's stack, the recruiting banner and the end sequence's punch are
 * covered, each in the phase of the game in which it matters. Screen positions are in pixels with
 * y growing upwards, so what is higher in the picture has the larger y. The display size is given
 * to the host before the game boots.
 */
namespace Ringleader.Tests;

public sealed class CameraTests
{
    private static Camera Main => CameraManager.Instance.MainCamera;

    [Theory]
    [InlineData(1, 540, 960)]
    [InlineData(100, 540, 960)]
    [InlineData(100, 432, 960)]
    public void At_the_kerb_the_whole_stack_is_in_the_picture_with_the_road_ahead_over_it(int layers, int width, int height)
    {
        var host = new HeadlessHost { Preferences = Saves.AtLevel(1), Display = DisplayInfo.PhoneSized(width, height) };
        using var game = TestGame.Boot(host, [TestGame.Straight([])]);
        game.StartRun();
        game.TopUpTo(layers);
        game.RunTo(30, x: 3.25f);

        var (head, radius) = (game.Runner.HeadPositionUpdater.HeadRoot.Position, game.Runner.LayersArranger.GetMaxDiameter() / 2);
        // The right edge of the stack, at the centre of the head plus half the widest diameter,
        // must lie in the right half and not beyond the side of the picture.
        Assert.InRange(Main.WorldToScreen(head + Vector3.Right * radius).X, width / 2f, width);
        Assert.InRange(Main.WorldToScreen(game.Runner.ModelMover.ModelPosition).Y, height * 0.15f, height / 3f);
        // The road 12 ahead has to appear higher than the top of the stack, or a large stack would
        // hide what is coming.
        Assert.True(Main.WorldToScreen(game.Runner.Position + Vector3.Forward * 12).Y > Main.WorldToScreen(head + Vector3.Up * radius).Y);
    }

    [Fact]
    public void The_whole_banner_stays_in_the_picture_while_the_gang_is_recruited()
    {
        using var game = GangScene.WithLayers(100);
        game.RunInto<GangCreationState>();
        var banner = game.Level.Owner.FindDeepChild<MeshRenderer>("Banner")!.Bounds;
        // The corners are checked anew in every frame until the state changes, since the camera
        // can move meanwhile. Only x is tested, so this says nothing about the height.
        for (; game.State is GangCreationState; game.Step())
            Assert.All([banner.Min, banner.Max], corner => Assert.InRange(Main.WorldToScreen(corner).X, 0, game.Host.Display.Width));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1180)]
    [InlineData(1080, 2340)]
    public void The_banner_leaves_the_picture_once_the_gang_sets_off_without_passing_through_the_top_row(int width, int height)
    {
        var host = new HeadlessHost { Preferences = Saves.AtLevel(1), Display = DisplayInfo.PhoneSized(width, height) };
        using var game = TestGame.Boot(host);
        var hud = Scene.Current.FindObject("HUD")!;
        var topRow = ((string[])["Restart Button", "Level ID", "Coin Counter"]).Select(name => hud.FindDeepChild<CanvasRect>(name)!).ToList();
        var banner = game.Level.Owner.FindDeepChild("Banner")!;
        var (framesSeen, screen) = (0, new Rect(Vector2.Zero, game.Host.Display.Size));
        LevelAttempt.Play(game, eachFrame: () =>
        {
            // Before the gang sets off the banner is meant to be in view, so those frames are left
            // out.
            if (game.State is not (ShootingState or EndSequenceState))
                return;

            // Parts smaller than a pixel either way or wholly off the screen do not count as seen.
            var seen = banner.FindAllInChildren<Renderer>().Where(part => part.Enabled).Select(part => OnScreen.Of(part.Bounds).Area)
                .Where(area => area.Width >= 1 && area.Height >= 1 && OnScreen.Meet(area, screen)).ToList();
            framesSeen += seen.Count > 0 ? 1 : 0;
            // Only widgets that are visible at that moment can be crossed; a faded one is ignored.
            var crossed = topRow.Where(rect => CanvasGroup.AlphaAt(rect.Owner) > 0.01f && seen.Any(area => OnScreen.Meet(area, rect.ScreenArea)));
            Assert.Empty(crossed.Select(rect => rect.Owner.Name));
        });

        // At least one frame must have shown the banner, or the crossing check would have had
        // nothing to test, and it must be gone within half a second's worth of frames.
        Assert.InRange(framesSeen, 1, Time.FramesPerSecond / 2);
    }

    [Fact]
    public void A_second_punch_starts_over_and_the_field_of_view_comes_back()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        GameConfig.Instance.EndSequenceConfig.ShakeFOV = 6;
        CameraManager.Instance.ToEndSequenceCamera(true);
        game.Step();
        var usual = Main.FieldOfView;

        // The second punch comes 3 frames into the first. Six frames later the view must be
        // narrower by exactly the configured 6, so what was left of the first may neither add to
        // it nor shift its base.
        foreach (var frames in (int[])[3, 6])
        {
            CameraManager.Instance.ShakeEndSequenceCam(1);
            game.Step(frames);
        }

        Assert.Equal(usual - 6, Main.FieldOfView, 0.1f);
        game.StepSeconds(0.3f);
        // No tolerance is given here, so the field of view has to return to the very same value
        // and not drift with repeated punches.
        Assert.Equal(usual, Main.FieldOfView);
    }
}
