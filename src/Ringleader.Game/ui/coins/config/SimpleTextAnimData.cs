namespace VelmoraSDKSlim.Collectable;

/// <summary>The three phases of an earn message. Fades are alphas, offsets world units upwards, durations seconds.</summary>
public sealed class SimpleTextAnimData
{
    public bool IsShowPanel;
    public bool IsShowText;
    public Color PanelColor;
    public float StartScale;
    public float StartFade;
    public float StartOffset;

    public float AppearDuration;
    public float AppearScale;
    public float AppearFade;
    public float AppearOffset;
    public Ease AppearEase;

    public float MoveDuration;
    public float MoveScale;
    public float MoveFade;
    public float MoveOffset;
    public Ease MoveEase;

    public float DisappearDuration;
    public float DisappearScale;
    public float DisappearFade;
    public float DisappearOffset;
    public Ease DisappearEase;
}
