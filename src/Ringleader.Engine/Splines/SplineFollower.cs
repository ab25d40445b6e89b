namespace Ringleader.Engine;

/// <summary>Carries its object along a spline and leaves it at the end. Without a spline the object stays where it is.</summary>
public sealed class SplineFollower : Component
{
    public Spline? Spline { get; set; }
    public bool IsFollowing { get; set; }

    /// <summary>Units a second.</summary>
    public float Speed { get; set; }

    public double Percent { get; private set; }

    internal override bool IsDozing => false;

    public void SetPercent(double percent)
    {
        Percent = percent;
        if (Spline is null)
            return;

        var sample = Spline.Evaluate(percent);
        Owner.Position = sample.Position;
        Owner.Rotation = sample.Rotation;
    }

    protected internal override void OnFrame()
    {
        if (IsFollowing && Spline is not null)
            SetPercent(Spline.Travel(Percent, Speed * Time.Delta));
    }
}
