/*
 * Pairs stored flags with properties that read true only while DebugMode does too, so game code
 * should read the properties and not the m_ fields. At startup InitOnGameManagerAwakeEvent creates
 * the debug displays whose properties are on.
 */
namespace VelmoraSDKSlim;

/// <summary>The debug switches. Each counts only in a development build with the debug mode on.</summary>
public abstract class DebugVariablesEditorBase
{
    public bool m_DebugMode;
    public bool m_GodMode;
    public bool m_EmulateLowFPS;
    public (int Min, int Max) LowFPSValues;
    public Template? IphoneXDiagramTemplate;
    public Template? AdsDebugButtonsTemplate;
    public bool m_ShowFPSCounter;
    public Template? FPSCounterTemplate;
    public bool m_ShowGameLoopButtons;
    public Template? GameLoopButtonsTemplate;
    public bool m_ShowMediationTester;
    public Template? MediationTesterTemplate;

    public bool DebugMode => Debug.isDebugBuild && m_DebugMode;

    /// <summary>
    /// With m_GodMode set but m_DebugMode off, this is false.
    /// </summary>
    public bool GodMode => DebugMode && m_GodMode;

    public bool EmulateLowFPS => DebugMode && m_EmulateLowFPS;

    public bool ShowFPSCounter => DebugMode && m_ShowFPSCounter;

    public bool ShowAdsDebugButtons => DebugMode;

    public bool ShowGameLoopButtons
    {
        get => DebugMode && m_ShowGameLoopButtons;
        // Stores the raw flag, so setting true still reads back false while DebugMode is off.
        set => m_ShowGameLoopButtons = value;
    }

    public bool ShowMediationTester
    {
        get => DebugMode && m_ShowMediationTester;
        set => m_ShowMediationTester = value;
    }

    public void InitOnGameManagerAwakeEvent()
    {
        // A switch that is on but has no template creates nothing.
        if (ShowFPSCounter)
            FPSCounterTemplate?.Create();
        if (ShowGameLoopButtons)
            GameLoopButtonsTemplate?.Create();
        if (ShowMediationTester)
            MediationTesterTemplate?.Create();
        if (ShowAdsDebugButtons)
            AdsDebugButtonsTemplate?.Create();
    }

    public void OnEmulateLowFPSChange()
    {
        // Only switching off needs work here: the default frame rate is put back.
        if (!EmulateLowFPS)
            GameManager.Instance.SetDefaultFPS();
    }
}
