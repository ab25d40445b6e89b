/*
 * Holds menu settings as plain fields with defaults and no logic. The bool switches start as
 * false, so each has to be turned on in the asset.
 */
namespace VelmoraSDKSlim;

/// <summary>Screens and their buttons. Times are in seconds.</summary>
public abstract class MenuVariablesEditorBase
{
    public bool UseScreenSettings;
    public bool OpenLevelFailedScreenAfterReviveScreen;
    public float TimeToShowNoThanks = 2;
    public float ShowNoThanksDuration = 1;
    /// <summary>
    /// Goes with ShowNoThanksDuration; the needle and punch settings below likewise pair their
    /// durations with eases.
    /// </summary>
    public Ease ShowNoThanksEase = Ease.InOutQuad;
    public float RV_NeedleRotationDuration = 1.3f;
    public Ease RV_NeedleRotationEase = Ease.InSine;
    public float RV_ButtonBlockDuration = 3;
    public bool ExtendedButtonCanDoScaleAnim;
    public bool ExtendedButtonCanDoHaptics;
    /// <summary>
    /// Names only the kind of animation; ExtendedButtonCanDoScaleAnim is a separate flag and starts
    /// off.
    /// </summary>
    public eButtonScaleAnim ExtendedButtonScaleAnimType = eButtonScaleAnim.Punch;
    public float ExtendedButtonPunchScale = 0.2f;
    public float ExtendedButtonPunchScaleDuration = 0.25f;
    public int ExtendedButtonPunchScaleVibrato = 7;
    public float ExtendedButtonPunchScaleElasticity = 0.66f;
    public Ease ExtendedButtonPunchScaleEaseIn = Ease.OutBack;
    public Ease ExtendedButtonPunchScaleEaseOut = Ease.OutCubic;
    public float TimeToAllowRevive = 10;
    public bool LegacyStartGame;
    public bool IsShowGDPR;
}
