/*
 * Builds small interfaces on a screen of 540 by 960 units and compares where rectangles and drawn
 * vertices land, counted in pixels from the lower left corner. Boxes sit in the middle of their
 * parent unless anchors or a layout say otherwise, so a plain one is centred on (270, 480).
 */
namespace Ringleader.Engine.Tests;

public sealed class CanvasLayoutTests : CanvasTest
{
    [Theory]
    [InlineData(540, 960, 470, 900, 40)]
    [InlineData(1080, 1920, 940, 1800, 80)]
    [InlineData(270, 1920, 200, 1860, 40)]
    public void An_anchored_rectangle_keeps_its_corner_when_the_screen_changes(int width, int height, float x, float y, float side)
    {
        var rect = Box(Screen, 40, 40);
        rect.AnchorMin = rect.AnchorMax = Vector2.One;
        rect.AnchoredPosition = new(-50, -40);
        // The scale is 2 on the doubled screen, but 1 at 270 by 1920, where half the width and
        // twice the height cancel out. The corner there is (270 - 50 - 20, 1920 - 40 - 20).
        Host.Display = DisplayInfo.PhoneSized(width, height);
        Assert.Equal(new Rect(x, y, side, side), Rounded(rect.ScreenArea));
    }

    [Fact]
    public void Raising_the_lower_offset_of_a_stretched_rectangle_leaves_its_other_edges()
    {
        var rect = Box(Screen, 0, 0);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.OffsetMin = new(0, 100);
        Assert.Equal(new Rect(0, 100, 540, 860), Rounded(rect.ScreenArea));
    }

    [Fact]
    public void A_rectangle_that_changes_parent_stays_where_it_is_shown()
    {
        CanvasRect parent = Box(Screen, 200, 200, 100, 100), rect = Box(Screen, 20, 20);
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        var before = rect.ScreenArea;
        // The anchor now refers to the new parent's corner, so the anchored position has to change
        // for the box to stay put.
        rect.Owner.SetParent(parent.Owner);
        Assert.Equal(Rounded(before), Rounded(rect.ScreenArea));
    }

    [Fact]
    public void A_grid_centres_its_active_children_row_by_row()
    {
        var grid = Box(Screen, 0, 0).Owner;
        grid.Add(new GridLayout { Columns = 2, CellSize = new(100, 50), Spacing = 10 });
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 0, 0)).ToList();
        // The inactive cell leaves no gap: cells 0 and 2 fill the first row, 210 wide from x =
        // 165, and cell 3 is centred alone below at 270 - 50 = 220.
        cells[1].Owner.SetActive(false);
        Assert.Equal(new Rect(275, 485, 100, 50), Rounded(cells[2].ScreenArea));
        Assert.Equal(new Rect(220, 425, 100, 50), Rounded(cells[3].ScreenArea));
    }

    [Fact]
    public void A_row_that_is_too_short_takes_the_room_from_its_labels()
    {
        var row = Box(Screen, 200, 40).Owner;
        row.Add(new RowLayout { Spacing = 10 });
        CanvasRect icon = Box(row, 40, 40), text = Box(row, 0, 0);
        // The label wants more than is left, so it gets 200 - 40 - 10 = 150 and the icon keeps its
        // 40.
        text.Owner.Add(new Label { Text = "Far more than there is room for", FontSize = 30 });
        Assert.Equal(new Rect(170, 460, 40, 40), Rounded(icon.ScreenArea));
        Assert.Equal(new Rect(220, 460, 150, 40), Rounded(text.ScreenArea));
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, 0.25f, 170, 430, 50, 100)]
    [InlineData(FillMode.BottomToTop, 0.5f, 170, 430, 200, 50)]
    [InlineData(FillMode.Radial, 0.25f, 270, 480, 100, 50)]
    [InlineData(FillMode.LeftToRight, 7, 170, 430, 200, 100)]
    public void An_image_is_drawn_as_far_as_it_is_filled(FillMode fill, float amount, float x, float y, float width, float height)
    {
        var sliced = new Sprite(32, 32, canvas => canvas.Clear()) { Border = 10 };
        // The box covers (170, 430) to (370, 530). A quarter of a radial fill is the upper right
        // quarter, and an amount of 7 counts as 1.
        Box(Screen, 200, 100).Owner.Add(new Image { Sprite = sliced, Fill = fill, FillAmount = amount });
        Assert.Equal(new Rect(x, y, width, height), Drawn());
    }

    [Fact]
    public void Groups_fade_through_inner_canvases_and_models_are_drawn_in_their_turn()
    {
        Screen.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = Box(Screen, 10, 10).Owner;
        inner.Add<Canvas>();
        inner.Add(new CanvasGroup { Alpha = 0.5f });
        inner.Add<Image>();
        inner.AddChild("Model").Add(new MeshRenderer { Mesh = new MeshBuilder().Box(50, 50, 50).Build() });
        Box(inner, 10, 10).Owner.Add<Image>();

        var list = Compose();
        Assert.All(list.Vertices.ToArray(), vertex => Assert.Equal(0.25f, vertex.Color.A));
        // The model needs a call of its own, which keeps the images before and after it from
        // sharing one.
        Assert.Equal([0, 1, 0], list.Calls.ToArray().Select(call => call.Models?.Instances.Length ?? 0));
    }

    [Theory]
    [InlineData(100, new[] { 8, 8 })]
    [InlineData(5, new[] { 4, 4, 4, 4 })]
    public void Images_share_a_draw_call_with_earlier_ones_unless_another_lies_between_them(float spacing, int[] verticesByCall)
    {
        Sprite[] sprites = [new(new Texture(1, 1)), new(new Texture(1, 1))];
        // Boxes 20 high overlap at a spacing of 5. Image 2 then cannot join image 0's call, as it
        // would be drawn under image 1.
        for (var i = 0; i < 4; i++)
            Box(Screen, 20, 20, y: i * spacing).Owner.Add(new Image { Sprite = sprites[i % 2] });

        Assert.Equal(verticesByCall, Compose().Calls.ToArray().Select(call => call.Count));
    }

    [Theory]
    [InlineData(540, 1, false)]
    [InlineData(530, 1, true)]
    [InlineData(540, 0.9f, true)]
    public void Only_an_opaque_sheet_over_the_whole_screen_spares_what_lies_under_it(float width, float alpha, bool isWorldDrawn)
    {
        new SceneObject("Camera").Add<Camera>();
        Box(Screen, 10, 10).Owner.Add<Image>();
        Box(Screen, width, 960).Owner.Add(new Image { Alpha = alpha });

        var picture = World.System<Drawing>().Compose();

        // Under a full opaque sheet neither the camera's view nor the first image is drawn, which
        // leaves the sheet's 4 vertices.
        Assert.Equal(isWorldDrawn ? (1, 8) : (0, 4), (picture.ViewCount, picture.Interface.Vertices.Length));
    }
}
