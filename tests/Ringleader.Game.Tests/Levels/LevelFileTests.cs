/*
 * Checks that level files are read and refused correctly, and that a level's definition turns into
 * joined roads. The refusal tests build small JSON texts, mostly with File, and hand them to
 * LevelFiles.Parse under the name broken.json. AssertRefused then looks for the file's name and a
 * telling fragment in the message, while the tests for unreadable files compare the whole
 * sentence. The last test skips JSON and measures a LevelPlan made straight from a
 * LevelDefinition.
 */
namespace Ringleader.Tests;

public sealed class LevelFileTests
{
    private const string Straight = """{ "length": 200 }""";

    [Fact]
    public void Every_level_file_is_sound_and_has_a_name_of_its_own() => Assert.Distinct(LevelFiles.All.Select(level => level.Name));

    /// <summary>
    /// The first string goes between the brackets of the entries array, so it can hold two entries
    /// with a comma, or one left unclosed. A row of 9 rings at 190 has 8 gaps of 1, hence "reaches
    /// to 198" on a road of 200.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "rings", "at": 5 """, "broken.json, line 3")]
    [InlineData("""{ "kind": "ring", "at": 5 }""", "line 3: collect.entries[0]")]
    [InlineData("""{ "at": 5 }""", "has no kind")]
    [InlineData("""{ "kind": "rings" }""", "'at'")]
    [InlineData("""{ "kind": "rings", "at": 5, "cuont": 3 }""", "cuont")]
    [InlineData("null", "entries[0]: is null")]
    [InlineData("""{ "kind": "rings", "at": 190, "count": 9 }""", "collect.entries[0] (rings at 190): reaches to 198")]
    [InlineData("""{ "kind": "rings", "at": 5, "x": 3, "weave": 2 }""", "runs off the side")]
    [InlineData("""{ "kind": "gate", "at": 5, "op": "divide", "value": 0 }""", "(gate at 5)")]
    [InlineData("""{ "kind": "gate", "at": 5, "op": "add", "value": 0.5 }""", "whole numbers")]
    [InlineData("""{ "kind": "gate", "at": 5, "op": "multiply", "value": 1 }""", "changes nothing")]
    [InlineData("""{ "kind": "chest", "at": 5, "health": 3 }""", "cannot stand on a road of type CollectingArea")]
    [InlineData("""{ "kind": "tube", "at": 120 }""", "(tube at 120): reaches to")]
    [InlineData("""{ "kind": "floor", "at": 30, "entries": [{ "kind": "rings", "at": 9, "x": 1.5 }] }""", "30): entries[0] (rings")]
    [InlineData("""{ "kind": "tube", "at": 20 }, { "kind": "pit", "at": 107 }""", "(tube at 20): sets the runner down at 109, by a pit")]
    [InlineData("""{ "kind": "zipline", "at": 9, "rings": [{ "at": 58 }] }""", "rings[0] must lie along the line")]
    [InlineData("""{ "kind": "ramp", "at": 9, "x": -2 }, { "kind": "ramp", "at": 20, "x": 2 }""", "(ramp at 20): starts beside another")]
    public void A_bad_entry_is_named_with_its_file_and_the_reason(string entries, string expected) =>
        AssertRefused(File(Straight, entries, Straight), expected);

    /// <summary>
    /// Each case spoils one road and leaves the entries empty, so only the shape can be to blame. A
    /// turn of 30 followed by a straight road leaves a sum of 30, not 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "length": 90, "turn": 30 }""", Straight, "the turns add up to 30")]
    [InlineData(Straight, """{ "length": 40, "slope": 5 }""", "must be straight and level")]
    [InlineData("""{ "length": 20, "turn": 360 }""", Straight, "collect.shape[0]: turns tighter")]
    [InlineData("", Straight, "needs at least one stretch")]
    public void A_road_that_the_game_cannot_use_is_refused(string collect, string shoot, string expected) =>
        AssertRefused(File(collect, "", shoot), expected);

    [Theory]
    [InlineData("null", "broken.json: There is no level in it.")]
    [InlineData("", "broken.json, line 1: The input does not contain any JSON tokens. "
        + "Expected the input to start with a valid JSON token, when isFinalBlock is true.")]
    [InlineData("{ \"name\": \"Broken\",\n\"collect\": { \"shape\": [],\n\"entries\": [{ \"at\": 5 }] } }",
        "broken.json, line 3: collect.entries[0]: has no kind.")]
    [InlineData("""{ "name": "Far", "collect": { "shape": [{ "length": 1e39 }], "entries": [] } }""",
        "broken.json, line 1: collect.shape[0].length: 1e39 lies beyond the range of numbers.")]
    public void A_file_that_cannot_be_read_is_refused_in_a_sentence(string json, string message) =>
        Assert.Equal(message, Assert.Throws<InvalidDataException>(() => LevelFiles.Parse("broken.json", json)).Message);

    [Fact]
    public void A_game_without_level_files_says_so_once() => Assert.Equal(
        "There are no level files in levels/; the game needs at least one.",
        Assert.Throws<InvalidDataException>(() => LevelFiles.ReadAll([], _ => "")).Message);

    [Fact]
    public void Roads_join_end_to_end_and_come_out_level_along_z()
    {
        // The turns cancel out over both roads: 90 - 40 - 50 = 0. That is why the last road can be
        // expected to end facing along z.
        var plan = new LevelPlan(new LevelDefinition(
            "Bends",
            new RoadDefinition([new Stretch(50, Turn: 90, Slope: -20), new Stretch(30, Turn: -40)], []),
            new RoadDefinition([new Stretch(30, Turn: -50, Slope: 8), new Stretch(10)], [])));

        Assert.Equal(80, plan.Collecting.Length, 0.05);
        // Distance 25 is the middle of the first stretch of 50, where the slope is fully that of
        // the stretch: sin(-20°) is about -0.34.
        Assert.Equal(MathF.Sin(-20 * Maths.DegreesToRadians), plan.Collecting.Path.AtDistance(25).Forward.Y, 0.01);
        // The definition names only two roads; the gang area between them comes from the plan. Its
        // ends must equal its neighbours' ends exactly, without a tolerance.
        Assert.Equal(plan.Collecting.Path.Evaluate(1).Position, plan.GangArea.Path.Evaluate(0).Position);
        Assert.Equal(plan.GangArea.Path.Evaluate(1).Position, plan.Shooting.Path.Evaluate(0).Position);
        Assert.Equal(0, plan.Shooting.Path.Evaluate(1).Forward.AngleTo(Vector3.Forward), 0.05);
    }

    private static string File(string collect, string entries, string shoot) => $$"""
        { "name": "Broken",
          "collect": { "shape": [{{collect}}],
                       "entries": [{{entries}}] },
          "shoot": { "shape": [{{shoot}}], "entries": [] } }
        """;

    /// <summary>
    /// Throws accepts exactly InvalidDataException, so an error of the JSON reader that came
    /// through unwrapped would fail the test.
    /// </summary>
    private static void AssertRefused(string json, string expected)
    {
        var message = Assert.Throws<InvalidDataException>(() => LevelFiles.Parse("broken.json", json)).Message;
        Assert.StartsWith("broken.json", message);
        Assert.Contains(expected, message);
    }
}
