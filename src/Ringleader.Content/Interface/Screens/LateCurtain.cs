namespace Ringleader.Content;

/// <summary>Holds a failure screen's backdrop back for a moment, so that the player sees the fall and what caused it.</summary>
internal sealed class LateCurtain(Image backdrop) : Component
{
    public const float StartsAfter = 0.8f;

    private const float DrawnAfter = 1.3f;
    private const float Veil = 0.2f;

    private readonly float _opacity = backdrop.Alpha;
    private float _age;

    protected override void OnEnabled() => Show(_age = 0);

    protected override void OnFrame() => Show(_age += Time.UnscaledDelta);

    private void Show(float age) => backdrop.Alpha = Maths.Lerp(Veil, _opacity, Maths.InverseLerp(StartsAfter, DrawnAfter, age));
}
