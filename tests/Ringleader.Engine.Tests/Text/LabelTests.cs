namespace Ringleader.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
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
        new SceneObject("Late") { Position = new(0, 0, 20) }.Add(new Label { Text = "LATER" });
        Assert.Equal(1, World.System<Drawing>().Compose().View(0).BlendedCalls.Length);
    }

    [Theory]
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("بَيْت", "\uFE96\uFEF4\uFE91")]
    [InlineData("من Big Games و 12", "١٢ \uFEED Big Games \uFEE6\uFEE3")]
    public void Arabic_is_joined_and_put_in_display_order(string text, string shown) =>
        Assert.Equal(shown, ArabicShaper.Shape(text, hinduDigits: true));
}
