/*
 * Posts host events, steps the world, and compares what the buttons wrote into one shared list. A
 * button writes its presses, drags and releases as they arrive and its own name when clicked, so
 * the list shows who got the pointer and in what order.
 */
namespace Ringleader.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly List<string> _heard = [];

    [Fact]
    public void The_topmost_element_that_takes_input_gets_the_press()
    {
        var upper = AddButton("upper", NewCanvas(sortOrder: 1));
        AddButton("earlier", Screen);
        var later = AddButton("later", Screen);
        // Covers the buttons of this canvas but takes no input, so presses have to pass through
        // it.
        Box(Screen, 500, 500).Owner.Add<Image>();

        Tap();
        upper.Owner.Parent!.Add(new CanvasGroup { BlocksInput = false });
        Tap();
        later.Owner.LocalScale = Vector3.Zero;
        Tap();
        // Even unseen, an image that takes input stops the last tap, which adds no name.
        Box(Screen, 500, 500).Owner.Add(new Image { TakesInput = true, Alpha = 0 });
        Tap();

        Assert.Equal(["upper", "later", "earlier"], _heard.Where(entry => entry is not ("down" or "up")));
    }

    [Fact]
    public void The_release_goes_to_the_pressed_button_but_clicks_only_over_it()
    {
        AddButton("button", Screen);
        Host.Post(HostEventKind.PointerPressed, Middle);
        Host.Post(HostEventKind.PointerMoved, Vector2.Zero);
        Host.Post(HostEventKind.PointerReleased, Vector2.Zero);
        Step();
        Assert.Equal(["down", "drag", "up"], _heard);
    }

    [Fact]
    public void A_button_that_is_covered_while_held_gets_its_release_and_no_click()
    {
        AddButton("button", Screen);
        Host.Post(HostEventKind.PointerPressed, Middle);
        Step();
        AddButton("cover", Screen);
        // The pointer is still over the button's area, but the cover is now topmost there.
        Host.Post(HostEventKind.PointerReleased, Middle);
        Step();
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void Losing_the_focus_releases_a_held_button_without_clicking_it()
    {
        AddButton("button", Screen);
        Host.Post(HostEventKind.PointerPressed, Middle);
        Step();
        // No release is posted: the pause has to bring it about.
        Host.Post(HostEventKind.Paused);
        Step();
        Assert.Equal(["down", "up"], _heard);
    }

    [Fact]
    public void A_mask_cuts_off_both_the_picture_and_the_presses_of_its_children()
    {
        // The mask spans x from 280 to 320 and the button 250 to 350, so the tap at 270 hits the
        // button outside the mask.
        var mask = Box(Screen, 40, 40, x: 30).Owner;
        mask.Add<Mask>();
        AddButton("button", mask);
        Tap();
        Assert.Empty(_heard);
        Assert.Equal(new PixelArea(280, 460, 40, 40), Compose().Calls[0].Clip);
    }

    private Button AddButton(string name, SceneObject parent)
    {
        var owner = Box(parent, 100, 100).Owner;
        owner.Add(new Image { TakesInput = true });
        var button = owner.Add(new TellingButton(_heard));
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private void Tap()
    {
        // Both events fall into the same frame, so a click must not need a step between them.
        Host.Post(HostEventKind.PointerPressed, Middle);
        Host.Post(HostEventKind.PointerReleased, Middle);
        Step();
    }

    private sealed class TellingButton(List<string> heard) : Button
    {
        public override void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public override void OnDragged(PointerEvent pointer) => heard.Add("drag");
    }
}
