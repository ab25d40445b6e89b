/*
 * Checks tweens, fades and blinks by stepping frames and then reading the scene, with no wait on a
 * real clock. The reset test boots the whole game because it goes through GameManager; the others
 * need only a bare World on a headless host.
 */
namespace Ringleader.Tests;

public sealed class AnimatorTests
{
    [Theory]
    [InlineData(AnimatorBase.k_NoId, 1)]
    [InlineData(TweenIds.Example, 1)]
    [InlineData(TweenIdsBase.NoKillOnReset, 2.5f)]
    public void A_reset_restores_an_animator_unless_its_id_protects_it(int id, float scale)
    {
        using var game = TestGame.Boot();
        var box = new SceneObject("Box");
        box.Add(new Scaler { Id = id, PlayOnEnable = true, FinalScale = new Vector3(3), StartTime = 0.5f });
        GameManager.Instance.ResetGame();
        game.StepSeconds(0.25f);
        // 2.5 is three quarters of the way from 1 to 3: the protected tween started at 0.5 and ran
        // on through the quarter second after the reset.
        Assert.Equal(scale, box.LocalScale.X, 0.001f);
    }

    [Fact]
    public void Stopping_completes_a_move_and_starting_again_begins_where_it_was_placed()
    {
        using var world = new World(new HeadlessHost());
        var box = new SceneObject("Box") { Position = Vector3.One };
        var mover = box.Add(new Mover { PlayOnEnable = true, IsRelative = true, FinalPosition = Vector3.Up });
        mover.StopAnimation();
        Assert.Equal(new Vector3(1, 2, 1), box.Position);
        // A restart goes back to (1, 1, 1), not on from the (1, 2, 1) where the stop left the box,
        // so repeated relative moves do not add up.
        mover.StartAnimation();
        Assert.Equal(Vector3.One, box.Position);
    }

    [Theory]
    [InlineData(3, 0.2f, "second")]
    [InlineData(4, 0, "")]
    public void A_newer_fade_replaces_the_running_one_on_three_point_gradients_only(int keys, float alpha, string calls)
    {
        using var world = new World(new HeadlessHost());
        var line = new SceneObject("Line").Add(new Line { Gradient = new Gradient(new Color[keys]) });
        var called = "";
        GradientTools.SetAlpha(line, line, 1, 0.5f, () => called += "first");
        // The first fade must still be running after these frames, or its callback would have
        // added "first" to the string.
        Step(world, 12);
        GradientTools.SetAlpha(line, line, 0.2f, 0.1f, () => called += "second");
        Step(world, 40);
        // With four keys the alpha stays at the 0 of a default Color, and neither callback runs.
        Assert.Equal(alpha, line.Gradient.AlphaKeys[1].Alpha, 0.001f);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void A_blink_turns_a_mesh_red_and_back_without_touching_its_material()
    {
        using var world = new World(new HeadlessHost());
        var mesh = new SceneObject("Gate").Add(new MeshRenderer { Material = new Material(Color.Black) });
        mesh.Owner.Add(new BlinkRenderers { m_MeshRenderers = [mesh] }).Play();
        Step(world, 5);
        Assert.Equal((true, Color.Black), (mesh.Color.R > 0.99f, mesh.Material.Color));
        Step(world, 16);
        Assert.Equal(Color.Black, mesh.Color);
    }

    private static void Step(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
            world.Step();
    }
}
