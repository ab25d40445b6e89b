/*
 * Checks curves and gradients at and between their keys.
 */
namespace Ringleader.Engine.Tests;

public sealed class CurveTests
{
    [Fact]
    public void A_curve_passes_through_its_keys_without_swinging_past_them()
    {
        var curve = new Curve((0, 0), (0.1f, 1), (0.9f, 1.1f), (1, 0));

        Assert.Equal(1, curve.Evaluate(0.1f), 1e-5);
        // Runs from -0.1 to 1.09, so times outside the keys are covered too.
        Assert.All(Enumerable.Range(-10, 120), step => Assert.InRange(curve.Evaluate(step / 100f), -1e-5f, 1.10001f));
        Assert.Equal(2.5f, new Curve((0, 2), (1, 4)).Evaluate(0.25f), 1e-5);
    }

    [Fact]
    public void A_gradient_blends_colour_and_alpha_by_their_own_keys()
    {
        var gradient = new Gradient(Color.Black, Color.White) { AlphaKeys = [(0, 0), (0.25f, 1), (0.75f, 0)] };

        // Alpha is halfway from 1 at 0.25 to 0 at 0.75, hence 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), gradient.Evaluate(0.5f));
    }
}
