namespace VelmoraSDKSlim.Collectable;

/// <summary>The ring, or the arc of one, over which a burst scatters its icons. Angle 0 points right.</summary>
public sealed class BurstSpread
{
    public float BurstRadius;
    public Vector2 BurstOffset;
    public float RadiusThickness;
    public bool IsLimitAngle;
    public float AngleLimitMin;
    public float AngleLimitMax;

    public Vector2 DrawOffset()
    {
        var angle = IsLimitAngle ? Chance.Effects.Range(AngleLimitMin, AngleLimitMax) : Chance.Effects.Range(0f, 360);
        var radius = Chance.Effects.Range(BurstRadius * (1 - RadiusThickness), BurstRadius);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new Vector2(cos, sin) * radius + BurstOffset;
    }
}
