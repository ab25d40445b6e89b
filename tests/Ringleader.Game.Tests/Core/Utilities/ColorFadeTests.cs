/*
 * Checks fades of a line's alpha, blends of gradients and the blink of a mesh, by stepping a fixed
 * number of frames and reading the colours that result.
 */
namespace Ringleader.Tests;

public sealed class ColorFadeTests : WorldTest
{
    [Theory]
    [InlineData(3, 0.2f, "second")]
    [InlineData(4, 0, "")]
    public void A_newer_fade_replaces_the_running_one_on_three_point_gradients_only(int keys, float alpha, string calls)
    {
        // The colours are left at their default, with alpha 0, so the four-point line shows that
        // it was not touched and that no callback ran.
        var line = new SceneObject("Line").Add(new Line { Gradient = new Gradient(new Color[keys]) });
        var called = "";

        GradientTools.SetAlpha(line, line, 1, 0.5f, () => called += "first");
        Step(12);
        GradientTools.SetAlpha(line, line, 0.2f, 0.1f, () => called += "second");
        // Long enough for the first fade to have ended too, so its callback would show if it were
        // still running.
        Step(40);

        Assert.Equal(alpha, line.Gradient.AlphaKeys[1].Alpha, 0.001f);
        Assert.Equal(calls, called);
    }

    [Fact]
    public void A_blend_of_two_gradients_keeps_the_stops_of_both()
    {
        var blend = GradientTools.Lerp(new Gradient(Color.Black, Color.Black), new Gradient(Color.Black, Color.White, Color.Black), 0.5f);

        // The stop at 0.5 exists in one gradient only; there black and white blend to 0.5.
        Assert.Equal([(0, 0), (0.5f, 0.5f), (1, 0)], blend.ColorKeys.Select(key => (key.Time, key.Color.R)));
    }

    [Fact]
    public void A_blink_turns_a_mesh_red_and_back_without_touching_its_material()
    {
        var mesh = new SceneObject("Gate").Add(new MeshRenderer { Material = new Material(Color.Black) });
        mesh.Owner.Add(new BlinkRenderers { m_MeshRenderers = [mesh] }).Play();

        Step(5);
        Assert.Equal((true, Color.Black), (mesh.Color.R > 0.99f, mesh.Material.Color));
        Step(16);
        Assert.Equal(Color.Black, mesh.Color);
    }
}
