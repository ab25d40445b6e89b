namespace Ringleader.Content;

/// <summary>Springs its object up to full size each time it is shown.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.35f;

    private float _age;

    public float Delay { get; init; }

    protected override void OnEnabled() => Show(_age = -Delay);

    protected override void OnFrame()
    {
        if (_age < Seconds)
            Show(_age += Time.UnscaledDelta);
    }

    private void Show(float age) => Owner.LocalScale = new(Ease.OutBack.Evaluate(Maths.Clamp01(age / Seconds)));
}
