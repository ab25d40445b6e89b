using static Ringleader.Content.Painting;

namespace Ringleader.Content;

/// <summary>
/// A dark pill with a white rim behind the runner's counter, which sets it apart from the numbers on the road. The pill and the
/// counter stand above the world, so that nothing on the road, a gate that the runner runs through or a number behind it, is ever
/// drawn over them.
/// </summary>
internal sealed class CounterBadge(Label counter) : Component
{
    private const float Height = 0.68f;
    private const float Margin = 0.2f;
    private const float Rim = 0.07f;

    /// <summary>Its corners are quarters of one circle, so that at the right border scale its ends are round.</summary>
    private const float Radius = 24;

    private static readonly Sprite Pill = new(2 * Radius, 2 * Radius, canvas =>
    {
        const float Inset = Radius * Rim / (Height / 2 + Rim);
        canvas.Fill(RoundBox(0, 0, 2 * Radius, 2 * Radius, Radius), Color.White);
        canvas.Fill(RoundBox(Inset, Inset, 2 * (Radius - Inset), 2 * (Radius - Inset), Radius - Inset), Palette.Ink);
    })
    {
        Border = Radius,
    };

    private Image _badge = null!;

    protected override void OnCreated()
    {
        counter.IsAboveWorld = true;
        _badge = Owner.AddChild("Badge").Add(new Image
        {
            Sprite = Pill,
            IsAboveWorld = true,
            BorderScale = (Height / 2 + Rim) / Radius,
        });
    }

    protected override void OnAfterFrame()
    {
        var size = new Vector2(counter.ShownSize.X + 2 * Margin, Height) + new Vector2(2 * Rim);
        (_badge.Enabled, _badge.Size) = (counter.Enabled, size with { X = MathF.Max(size.X, size.Y) });
    }
}
