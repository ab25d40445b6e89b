namespace Ringleader.Content;

/// <summary>A dark tag behind the runner's counter, which keeps it from running together with the numbers on the road.</summary>
internal sealed class CounterBadge(Label counter) : Component
{
    private const float Height = 0.68f;
    private const float Margin = 0.2f;

    private Image _tag = null!;

    protected override void OnCreated() => _tag = Owner.AddChild("Badge", Vector3.Forward * 0.03f).Add(new Image
    {
        Sprite = Shapes.Rounded,
        Color = Palette.Ink,
        BorderScale = Height / 2 / Shapes.CornerRadius,
    });

    protected override void OnAfterFrame() =>
        (_tag.Enabled, _tag.Size) = (counter.Enabled, new Vector2(counter.ShownSize.X + 2 * Margin, Height));
}
