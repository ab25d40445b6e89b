/*
 * Checks the measuring of level difficulty: playing tries, passing saves between processes,
 * seeding, summing up results and spotting walls. Tries.Play runs numbered tries from a save on a
 * Rig, LevelCurvePoint.Of condenses their results into one point for a level, and
 * DifficultyChart.IsWall compares such points with their neighbours.
 */
using System.Text.Json;

namespace Ringleader.Tests;

public sealed class DifficultyTests
{
    [Fact]
    public void A_try_plays_the_same_whichever_tries_share_its_process_and_tries_differ_from_each_other()
    {
        using var rig = new Rig(seed: 3, isWatched: false, shotsFolder: null);
        var save = Tries.Read(Tries.Write(Saves.AtLevel(2).Snapshot()));
        // Try 1 is played once after try 0 and once alone. Equal results show that nothing carries
        // over from an earlier try.
        var together = Tries.Play(rig, level: 2, save, first: 0, count: 2);
        var alone = Assert.Single(Tries.Play(rig, level: 2, save, first: 1, count: 1));

        Assert.Equal(together[1], alone);
        Assert.NotEqual(together[0].Hash, together[1].Hash);
        Assert.Equal(0, rig.Errors);
    }

    [Fact]
    public void A_save_for_another_level_is_refused_rather_than_measured_as_this_one()
    {
        using var rig = new Rig(seed: 1, isWatched: false, shotsFolder: null);
        Assert.Throws<InvalidDataException>(() => Tries.Play(rig, level: 3, Saves.AtLevel(2).Snapshot(), first: 0, count: 1));
    }

    [Fact]
    public void A_save_goes_to_another_process_and_back_whole_and_only_numbers_and_words_are_taken()
    {
        // Numbers are written as doubles because they come back as doubles, and a boxed int would
        // not equal them.
        Dictionary<string, object> save = new() { ["Coins"] = 1234567.0, ["Ratio"] = 0.1, ["Skin"] = "Skin_Bodies_2" };

        Assert.Equal(save, Tries.Read(Tries.Write(save)));
        Assert.Throws<InvalidDataException>(() => Tries.Read("""{"Coins": [1]}"""));
    }

    [Fact]
    public void The_seeds_of_every_try_at_every_level_are_distinct()
    {
        // 30 levels, 100 tries and two seeds for each make 6000 values, none of which may repeat.
        var seeds = Enumerable.Range(1, 30).SelectMany(level => Enumerable.Range(0, 100)
            .SelectMany(attempt => (int[])[TrySeed.OfGame(1, level, attempt), TrySeed.OfPlayer(1, level, attempt)])).ToList();

        Assert.Equal(seeds.Count, seeds.Distinct().Count());
        Assert.NotEqual(TrySeed.OfGame(1, 5, 0), TrySeed.OfGame(2, 5, 0));
    }

    [Fact]
    public void A_level_s_line_tells_its_share_won_its_rings_and_its_members_and_nothing_else()
    {
        LevelResult Try(string outcome, int layers, int members) => new(outcome, 50, layers, members, 0, 0, "");
        var level = LevelCurvePoint.Of(6, [Try(LevelResult.Won, 90, 5), Try(LevelResult.Lost, 0, 0), Try(LevelResult.Won, 60, 4), Try(LevelResult.Stuck, 20, 1)]);

        // Lost and stuck tries count in the averages too: rings are (90 + 0 + 60 + 20) / 4 = 42.5.
        // The stuck count stays on the object but out of the line.
        Assert.Equal("""{"level":6,"won":0.5,"rings":42.5,"members":2.5}""", JsonSerializer.Serialize(level, JsonSerializerOptions.Web));
        Assert.Equal(1, level.Stuck);
    }

    /// <summary>
    /// In the third row 0.35 is a wall for being under 0.4, though only 0.15 below its lower
    /// neighbour. At either end of the chart the one neighbour decides.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1.0, 0.7, 1.0 }, 1, true)]
    [InlineData(new[] { 1.0, 0.85, 1.0 }, 1, false)]
    [InlineData(new[] { 0.5, 0.35, 1.0 }, 1, true)]
    [InlineData(new[] { 0.6, 0.45, 0.6 }, 1, false)]
    [InlineData(new[] { 0.9, 1.0 }, 0, false)]
    [InlineData(new[] { 0.7, 1.0 }, 0, true)]
    public void A_level_is_a_wall_below_four_in_ten_or_twenty_points_under_the_lower_of_its_neighbours(double[] won, int index, bool isWall) =>
        Assert.Equal(isWall, DifficultyChart.IsWall([.. won.Select((share, at) => new LevelCurvePoint(at + 1, share, 0, 0, 0))], index));
}
