/*
 * Checks labels from layout to draw calls, both on a canvas and standing in the world. Canvas
 * tests put a label in a box on the screen; world tests add a camera, compose the drawing system
 * directly and read the quads and blended calls of the first view. The last test leaves the scene
 * out and checks the Arabic shaper's text alone.
 */
namespace Ringleader.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// The rectangle is 200 by 100. A height of 60 or more proves that the second text took several
    /// lines, while 40 or less keeps the others on one, so the single long word must shrink instead
    /// of break. The least width of 120 catches text that shrank too far.
    /// </summary>
    [Theory]
    [InlineData("LEVEL 1234567890", false, 0, 40)]
    [InlineData("Several words that need more than one line to fit", true, 60, 100)]
    [InlineData("Unbreakablywidesingleword", true, 0, 40)]
    public void Text_shrinks_and_wraps_to_stay_in_its_rectangle(string text, bool wraps, float leastHeight, float mostHeight)
    {
        var label = Box(Screen, 200, 100).Owner.Add(new Label { Text = text, FontSize = 40, Wraps = wraps });
        Assert.InRange(label.ShownSize.X, 120, 200);
        Assert.InRange(label.ShownSize.Y, leastHeight, mostHeight);
        Assert.InRange(Drawn().Width, 120, 210);
    }

    [Fact]
    public void A_changing_number_is_set_laid_out_and_drawn_without_allocating()
    {
        var label = Box(Screen, 200, 100).Owner.Add(new Label { FontSize = 40 });
        Assert.Equal(0, BytesAllocatedBy(() =>
        {
            // Counting from 0 to -120 passes through the minus sign and one to three digits. The
            // warm-up run has already shown the same numbers, so the measured run meets no new
            // character.
            for (var number = 0; number >= -120; number--)
            {
                label.SetNumber(number, "x", "%");
                Step();
                Compose();
            }
        }));
        Assert.Equal("x-120%", label.Text);
    }

    [Fact]
    public void A_label_with_no_canvas_is_drawn_in_the_world_while_the_camera_sees_it()
    {
        new SceneObject("Camera").Add<Camera>();
        var sign = new SceneObject("Sign") { Position = new(0, 0, 10) };
        sign.Add(new Label { Text = "42", OutlineWidth = 0 });
        // Two characters with four corners each make 8, with the outline width at zero.
        Assert.Equal(8, World.System<Drawing>().Compose().View(0).QuadVertices.Length);
        sign.Position = new(0, 0, -10);
        Assert.Equal(0, World.System<Drawing>().Compose().View(0).QuadVertices.Length);
    }

    [Fact]
    public void Labels_in_the_world_draw_in_one_call_however_many_pictures_the_screens_have_painted()
    {
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Early") { Position = new(0, 0, 10) }.Add(new Label { Text = "early" });
        Compose();
        for (var i = 0; i < 20; i++)
            Box(Screen, 10, 10).Owner.Add(new Image { Sprite = new Sprite(150, 150, canvas => canvas.Clear()) });
        // These capitals are first needed after the twenty pictures have been painted, unlike the
        // letters of the early label, and both labels must still fit one call.
        new SceneObject("Late") { Position = new(0, 0, 20) }.Add(new Label { Text = "LATER" });
        Assert.Equal(1, World.System<Drawing>().Compose().View(0).BlendedCalls.Length);
    }

    [Fact]
    public void A_label_above_the_world_is_drawn_after_all_of_it_and_through_what_lies_in_front_with_its_panel_under_its_text()
    {
        new SceneObject("Camera").Add<Camera>();
        new SceneObject("Sign") { Position = new(0, 0, 5) }.Add(new Label { Text = "ahead" });
        new SceneObject("Board") { Position = new(0, 0, 5) }.Add(new Image { Size = new(4, 4) });
        new SceneObject("Count") { Position = new(0, 0, 20) }.Add(new Label { Text = "12", IsAboveWorld = true });
        new SceneObject("Pill") { Position = new(0, 0, 19) }.Add(new Image { Size = new(2, 1), IsAboveWorld = true });

        var view = World.System<Drawing>().Compose().View(0);
        var corners = view.BlendedCalls.ToArray().SelectMany(call => view.QuadVertices.Slice(call.First, call.Count).ToArray()
            .Select(corner => (corner.Position.Z, call.Material.AlwaysOnTop))).ToList();
        // The filter drops a corner equal to the one before it, leaving one entry for each run.
        // The pill at 19 comes before the text at 20, although far to near would put it after.
        Assert.Equal([(5, false), (19, true), (20, true)], corners.Where((corner, i) => i == 0 || corner != corners[i - 1]));
    }

    /// <summary>
    /// The results are joined letter forms, last letter first. In the first row lam and alef merge
    /// into one sign, so four letters give three; in the second the vowel marks are dropped. In the
    /// third the Latin words keep their own direction and the digits 12 keep their order in
    /// Arabic-Indic form.
    /// </summary>
    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بَيْت", "\uFE96\uFEF4\uFE91")]
    [InlineData("من Big Games و 12", "١٢ \uFEED Big Games \uFEE6\uFEE3")]
    public void Arabic_is_joined_and_put_in_display_order(string text, string shown) =>
        Assert.Equal(shown, ArabicShaper.Shape(text, hinduDigits: true));
}
