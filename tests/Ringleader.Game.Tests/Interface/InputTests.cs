/*
 * Posts pointer events to the headless host and checks what the input manager and the joystick
 * make of them. Pixels are turned into inches by the display's density, so the expected numbers
 * depend on both. Events are handled while the game steps, which is why steps follow the posts.
 */
namespace Ringleader.Tests;

public sealed class InputTests
{
    [Theory]
    [InlineData(540, 216, 0.25f)]
    [InlineData(1080, 432, 0.125f)]
    [InlineData(540, 0, 54 / 320f)]
    public void A_drag_arrives_in_inches_even_while_the_hud_is_faded_out(int width, float dpi, float inches)
    {
        using var game = TestGame.Boot(new HeadlessHost { Preferences = Saves.AtLevel(1), Display = new(width, width * 16 / 9, dpi) });
        // The two axes differ so that a drag along X must use its own factor, 2.
        GameConfig.Instance.Input.DragSensitivity = new(2, 1);
        HUDManager.Instance.Close(false);
        List<Vector2> deltas = [];
        InputManager.OnDragDelta += deltas.Add;

        game.Press(new(250, 500));
        game.Step(5);
        game.Move(new(304, 500));
        game.Step(5);
        game.Release(new(304, 500));
        // This move comes after the release and must give no second delta.
        game.Move(new(400, 500));
        game.Step(5);

        // The finger goes from 250 to 304, which is 54 pixels: 0.25 inches at 216 dpi. A density
        // of 0 falls back to 320.
        Assert.Equal(2 * inches, Assert.Single(deltas).X, 0.0001f);
        Assert.False(InputManager.Instance.IsInputDown);
    }

    [Fact]
    public void A_pinch_reports_the_change_of_distance_and_starts_afresh_with_another_finger()
    {
        using var game = TestGame.Boot();
        GameConfig.Instance.Input.CalculateMultiTouch = true;
        List<float> zooms = [];
        InputManager.OnTouchZoom += zoom => zooms.Add(MathF.Round(zoom * game.Host.Display.Dpi));

        game.Press(new(100, 500));
        Second(HostEventKind.PointerPressed, 200);
        Second(HostEventKind.PointerMoved, 230);
        Second(HostEventKind.PointerMoved, 250);
        Second(HostEventKind.PointerReleased, 250);
        Assert.Equal(0, InputManager.Instance.TouchZoom);
        Second(HostEventKind.PointerPressed, 400);
        Second(HostEventKind.PointerMoved, 390);
        // Each value is measured from the distance at the press, not from the last move: 100 to
        // 130 gives 30, then 150 gives 50. The new press starts at 300, so 290 gives -10.
        Assert.Equal([30, 50, -10], zooms);

        void Second(HostEventKind kind, float x)
        {
            game.Host.Post(new HostEvent(kind, new(x, 500), Finger: 1));
            game.Step(2);
        }
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 292)]
    public void The_joystick_is_drawn_at_its_radius_and_follows_a_finger_that_leaves_it_unless_static(bool isStatic, float centerX)
    {
        using var game = TestGame.Boot();
        GameConfig.Instance.Input.IsUseJoystick = true;
        GameConfig.Instance.Input.Joystick = new() { IsShowVisuals = true, IsStatic = isStatic, Radius = 0.5f };
        game.World.Scene.Find<JoystickUI>(includeInactive: true)!.Owner.SetActive(true);

        game.Press(new(200, 500));
        game.Step(2);
        game.Move(new(400, 500));
        game.Step(3);

        Assert.Equal(216, game.FindOnScreen("Joystick Outline")!.ScreenArea.Width, 0.5f);
        // The radius is 108 pixels and the finger ends 200 from the press. A free joystick is
        // dragged along by the excess of 92, to 292, and its handle sits under the finger at 400.
        // A static one stays at 200 with its handle held at 308.
        Assert.Equal(centerX, game.PlaceOf("Joystick Outline").X, 0.5f);
        Assert.Equal(centerX + 108, game.PlaceOf("Joystick Handle").X, 0.5f);
    }
}
