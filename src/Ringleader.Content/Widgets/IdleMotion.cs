namespace Ringleader.Content;

/// <summary>
/// A repeating motion that draws the eye. It runs on real time and is no tween, so neither slow motion nor a reset stops it.
/// </summary>
internal sealed class IdleMotion : Component
{
    private Vector2 _offset;

    public float Period { get; init; }

    public float Swell { get; init; }

    public Vector2 Sway { get; init; }

    public bool Spins { get; init; }

    protected override void OnFrame()
    {
        var turns = Time.UnscaledNow / Period % 1;
        var wave = MathF.Sin(turns * MathF.Tau);
        if (Spins)
            Owner.LocalEuler = new(0, 0, -360 * turns);
        if (Swell != 0)
            Owner.LocalScale = new(1 + Swell * wave);
        Owner.LocalPosition += new Vector3(Sway * wave - _offset, 0);
        _offset = Sway * wave;
    }
}
