/*
 * Places end-sequence pieces on the road ahead of a runner with one layer and lets it run past
 * them, instead of playing a level to its end. One test reads the multiplier that a tile sets, the
 * other whether a marker disappears.
 */
namespace Ringleader.Tests;

public sealed class MultiplierTests
{
    [Fact]
    public void A_tile_that_the_runner_steps_on_sets_the_multiplier_until_the_next_level()
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        var sequence = EndSequenceV4.Instance;
        var tile = sequence.GetLastTile()!;
        tile.Construct(sequence.Builder.m_TileSize, Vector3.Zero, Color.White, 2.5f);
        // The tile is moved to 10 along the road, so running past 15 is sure to cross it.
        tile.Owner.Position = game.Road.Spline.AtDistance(10).Beside(0, 0.1f);

        game.RunPast(15);
        Assert.Equal(2.5f, sequence.MaxMultiplier);
        game.Restart();
        Assert.Equal(1, sequence.MaxMultiplier);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marker_pops_on_the_runner_only_once_it_is_activated(bool isActivated)
    {
        using var game = TestGame.OnStraightRoad(layers: 1);
        var root = new SceneObject("Marker") { Position = game.Road.Spline.AtDistance(10).Beside(0, 1) };
        root.AddMesh("Avatar", new MeshBuilder().Sphere(0.5f).Build());
        // The label is added before the marker, which writes its text there when constructed.
        var (label, marker) = (root.AddChild("Text").Add<Label>(), root.Add<EndSequenceMultiplierV2>());
        marker.Construct(1.5f);
        if (isActivated)
            marker.Activate();

        game.RunPast(10);
        Assert.Equal(("x1.5", !isActivated), (label.Text, root.IsActive));
    }
}
