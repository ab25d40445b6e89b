namespace Ringleader;

/// <summary>Shows its canvas only on screens with the tall shape of a notched phone.</summary>
public sealed class IphoneXDiagram : Component
{
    public Canvas Canvas = null!;
    public float IphoneXAspectRatio = 2.165333f;

    protected override void OnCreated() => Canvas = FindInChildren<Canvas>(includeInactive: true)!;

    protected override void OnFrame()
    {
        var display = World.Current.Host.Display;
        Canvas.Enabled = MathF.Round((float)display.Height / display.Width, 2) == MathF.Round(IphoneXAspectRatio, 2);
    }
}
