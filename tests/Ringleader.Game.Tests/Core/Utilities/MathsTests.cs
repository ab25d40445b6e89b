/*
 * Checks the random, curve, colour and geometry helpers against results worked out by hand, or by
 * a second method, as with the arc that is measured in short chords.
 */
namespace Ringleader.Tests;

public sealed class MathsTests : WorldTest
{
    [Fact]
    public void A_weighted_pick_follows_the_weights()
    {
        List<ItemWithProbability<string>> items = [new("never", 0), new("seldom", 1), new("often", 4)];

        var picks = Enumerable.Range(0, 1000).Select(_ => items.ReturnRandom()!.Item).ToList();

        Assert.DoesNotContain("never", picks);
        // One part in five of 1000 picks is 200; the range lies about four standard deviations to
        // either side.
        Assert.InRange(picks.Count(pick => pick == "seldom"), 150, 250);
    }

    /// <summary>
    /// Past the end the place stays at 10 while the height goes on: 4 × 2 × 1.2 × (1 - 1.2) =
    /// -1.92.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1, 10, 0)]
    [InlineData(1.2f, 10, -1.92f)]
    public void A_jump_peaks_half_way_and_sinks_past_its_end(float t, float z, float y) =>
        Assert.Equal(0, Vector3.Distance(new(0, y, z), MathParabola.Parabola(Vector3.Zero, new Vector3(0, 0, 10), 2, t)), 1e-4);

    /// <summary>
    /// The negative distance shows that a jump to the left has a positive length too.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(-3)]
    public void The_length_of_a_jump_is_that_of_its_arc(float distance)
    {
        var end = new Vector2(distance, 0);
        var arc = Enumerable.Range(0, 501).Select(step => MathParabola.Parabola(Vector2.Zero, end, 4, step / 500f)).ToList();

        Assert.Equal(arc.Zip(arc.Skip(1), Vector2.Distance).Sum(), MathParabola.ParabolaLength(Vector2.Zero, end, 4, 1), 0.01f);
    }

    /// <summary>
    /// A third of a turn takes red to green and a half takes blue to yellow; grey has no hue to
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(0xFF0000, 1 / 3f, 0x00FF00)]
    [InlineData(0x0000FF, 0.5f, 0xFFFF00)]
    [InlineData(0x3DDC84, 1, 0x3DDC84)]
    [InlineData(0x808080, 0.3f, 0x808080)]
    public void A_hue_turns_round_the_colour_wheel(uint from, float turn, uint to) =>
        Assert.True(ColorExtensions.IsColorsApproximatelyEqual(Color.Hex(to), Color.Hex(from).AddH(turn), 2));

    /// <summary>
    /// The first segment lies at height 1. Touching it at (3, 1) counts as crossing; one that stops
    /// at 0.5 or runs parallel gives the zero vector.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 3, 1)]
    [InlineData(3, 1, 3, 1)]
    [InlineData(3, 0.5f, 0, 0)]
    [InlineData(9, 0, 0, 0)]
    public void Segments_cross_only_between_their_ends(float endX, float endY, float x, float y) => Assert.Equal(
        new Vector2(x, y),
        GeometryExtensions.FindSegmentSegmentIntersection(new(0, 1), new(4, 1), new(3, 0), new(endX, endY)));
}
