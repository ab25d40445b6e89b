namespace Ringleader.Content;

/// <summary>Lets the head sink back onto the neck of a figure that went limp with its head high in a stack.</summary>
internal sealed class HeadReturn(MotionPlayer player) : Component
{
    private const float Rate = 9;

    protected override void OnFrame()
    {
        if (!player.Enabled)
            Owner.LocalPosition = Maths.Lerp(Owner.LocalPosition, Vector3.Zero, Rate * Time.Delta);
    }
}
