namespace VelmoraSDKSlim;

/// <summary>How a pad flips and wobbles when it launches the runner.</summary>
public sealed class JumpPadConfig
{
    public float RotateAngle = 40;
    public float HeightOffest = 0.2f;
    public float BounceMaxAngle = 20;
    public float LunchDuration = 0.1f;
    public float BounceDuration = 0.5f;
    public int Vibrato = 8;
}
