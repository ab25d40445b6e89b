/*
 * Checks two tools that lay things out along a road: the group that spawns a row of items and the
 * setter that divides a mesh into channels. Both work on the same straight road of 100, so a
 * position is easy to turn into a share of the road.
 */
namespace Ringleader.Tests;

public sealed class RoadToolTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so neither sees the other's rings or meshes.
    /// </summary>
    private readonly TestGame _game = TestGame.Boot(levels: [TestGame.Straight([], length: 100)]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_row_that_runs_off_its_road_piles_up_at_the_end_and_one_that_starts_there_has_one_item()
    {
        // Six items 0.5 apart from 98 would end at 100.5; the last is held at 100.
        Assert.Equal([98, 98.5f, 99, 99.5f, 100, 100], Spawn(at: 98));
        Assert.Equal([100], Spawn(at: 100));

        List<float> Spawn(float at)
        {
            // The list has to be filled before the spawn, so that Except leaves only the new
            // rings. It compares rings and not positions, so two at 100 both count.
            var before = Lookout.Rings().ToList();
            var row = _game.Road.Owner.AddChild("Row", Vector3.Forward * at);
            row.Add<SplineEditorPlacer>();
            row.Add(new SplineSpawnGroup { m_ItemType = ePoolType.Layer, m_Count = 6 }).SpawnTemp();
            return [.. Lookout.Rings().Except(before).Select(ring => MathF.Round(ring.Owner.Position.Z, 2))];
        }
    }

    [Fact]
    public void Lengthening_a_channel_pushes_the_later_ones_along()
    {
        var mesh = _game.Road.Owner.AddChild("Mesh").Add(new SplineMesh { Spline = _game.Road.Spline });
        var ranges = mesh.Owner.Add<SplineMeshClipRangeSetter>();
        for (var i = 0; i < 3; i++)
        {
            mesh.Channels.Add(new SplineMeshChannel(new Mesh(), new Material()) { ClipFrom = 0.2 * i, ClipTo = 0.2 * (i + 1) });
            ranges.RecordChannel(i);
        }

        // On a road of 100, a move of 10 is a share of 0.1. The second channel ends at 0.5 instead
        // of 0.4, the third starts there, and the next call stretches it to 1.
        ranges.MoveChannelEnd(1, 10);
        ranges.StretchLastToEnd();

        Assert.Equal(
            [(0, 0.2), (0.2, 0.5), (0.5, 1)],
            mesh.Channels.Select(channel => (Math.Round(channel.ClipFrom, 3), Math.Round(channel.ClipTo, 3))));
    }
}
