namespace Ringleader.Content;

/// <summary>
/// Keeps a shot of the shop's stage on the room that the shop leaves free, between the tabs and the row of buttons at the top, at any
/// shape of screen and when a banner lifts the tabs: it stands back until a box round all that the shot must show fits that room, and
/// looks just so far down that the box stands in the middle of it.
/// </summary>
/// <param name="subject">The middle of the box, from the stage.</param>
/// <param name="box">Across and upright, in the shot's own directions.</param>
internal sealed class StageFraming(Vector3 subject, Vector2 box, float yaw) : Component
{
    private const float Elevation = 7;

    private VirtualCamera _shot = null!;
    private CanvasRect _floor = null!;
    private CanvasRect _ceiling = null!;

    protected override void OnCreated() => _shot = Get<VirtualCamera>();

    protected override void OnFirstFrame()
    {
        var shop = MenuManager.Instance.GetMenuScreen<Screen_Shop>()!;
        _floor = shop.FindInChildren<ShopTab>(includeInactive: true)!.Get<CanvasRect>();
        _ceiling = shop.Owner.FindDeepChild<CanvasRect>("CloseButton")!;
    }

    protected override void OnAfterFrame()
    {
        var screen = World.Current.Host.Display.Size;
        var slope = MathF.Tan(float.DegreesToRadians(_shot.FieldOfView / 2));
        var (low, high) = (Above(_floor.ScreenArea.Max.Y), Above(_ceiling.ScreenArea.Min.Y));
        var aside = MathF.Atan(slope * screen.X / screen.Y);
        var distance = Math.Max(box.Y / 2 / MathF.Tan((high - low) / 2), box.X / 2 / MathF.Tan(aside));

        var view = Quaternion.Euler(Elevation, yaw, 0);
        Owner.LocalPosition = subject - view * Vector3.Forward * distance;
        Owner.LocalEuler = new Vector3(Elevation + float.RadiansToDegrees((low + high) / 2), yaw, 0);

        // Radians above the middle of the picture at which a row of pixels looks out.
        float Above(float row) => MathF.Atan((2 * row / screen.Y - 1) * slope);
    }
}
