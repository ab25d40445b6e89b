namespace VelmoraSDKSlim;

/// <summary>How a layer flies to the stack, and off it.</summary>
public sealed class LayerAnims
{
    public Vector3 MaxExplosionForce;
    public Vector3 MaxExplosionTorque;
    public float CollectDuration;
    public Ease CollectEase;
    public float CollectScaleDuration;
    public Ease CollectScaleEase;
    public Curve CollectScaleCurve = new();
    public float ScaleBumpSize = 0.11f;
    public float ScaleBumpDuration;
    public Ease ScaleBumpEase;
    public float AddLayersTime = 0.1f;
}
