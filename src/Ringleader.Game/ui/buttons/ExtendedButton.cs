/*
 * Handles a button's life from Setup to ResetState and turns presses into scale, haptics and
 * callbacks. Setup marks the button as set up, installs the handlers and makes it interactable;
 * further calls do nothing until ResetState, which OnDisabled calls by default. SetInteractable
 * stores the value, passes the look on to SetAssetsState, and reports real changes to
 * OnInteractivityChanged. SetAssetsState drives the modules, the material and the tinted elements.
 * Subclasses change the steps by overriding these methods and the OnEnableImpl and OnDisableImpl
 * hooks.
 */
namespace Ringleader;

/// <summary>
/// The button of every screen: press feedback, a disabled look, and handlers that its owner installs each time it is shown and that
/// are dropped when it is hidden.
/// </summary>
public class ExtendedButton : Button
{
    public bool CanDoScaleAnim = true;
    public eButtonScaleSizeType ScaleSizeType;
    public Vector3 CustomScale = Vector3.One;
    public bool CanDoHaptics = true;
    public HapticType HapticType;
    public bool ResetOnDisable = true;
    public Material? MaterialOverride;
    /// <summary>
    /// Unlike the event fields below, onDown and onUp are not touched by SetEvents or ResetState,
    /// so they outlive a reset.
    /// </summary>
    public Action? onDown;
    public Action? onUp;
    public Action<PointerEvent>? OnDownEvent;
    public Action<PointerEvent>? OnUpEvent;
    public Action<PointerEvent>? OnBeginDragEvent;
    public Action<PointerEvent>? OnDragEvent;
    public Action<PointerEvent>? OnEndDragEvent;
    public InteractivityChangedCallback? OnInteractivityChanged;

    internal ExtendedButtonModuleBehaviour[] m_Modules = [];
    internal SceneObject? m_ScalerTransform;
    internal CanvasGroup m_CanvasGroup = null!;
    internal Image? m_OriginalImage;
    private readonly List<TintedElement> m_TintedElements = [];
    private bool m_OneTimeSetup;
    private eButtonState m_CurrState;
    private Vector3 m_OriginalScale;

    public static MenuVariablesEditor MenuVars => GameConfig.Instance.Menus;

    /// <summary>Whether an owner's handlers are installed.</summary>
    public bool IsSetup => m_IsSetup;

    /// <summary>
    /// Setting it to true runs firstTimeSetup, so Setup also works on a button whose OnCreated has
    /// not run yet.
    /// </summary>
    protected bool m_IsSetup
    {
        get;
        set
        {
            field = value;
            if (value)
                firstTimeSetup();
        }
    }

    /// <summary>Installs the handlers and makes the button interactable. Ignored until the button has been reset.</summary>
    public void Setup(
        Action? i_OnClick = null,
        Action<PointerEvent>? i_OnDown = null,
        Action<PointerEvent>? i_OnUp = null,
        Action<PointerEvent>? i_OnBeginDrag = null,
        Action<PointerEvent>? i_OnDrag = null,
        Action<PointerEvent>? i_OnEndDrag = null,
        InteractivityChangedCallback? i_OnInteractivityChanged = null)
    {
        if (m_IsSetup)
            return;
        m_IsSetup = true;
        // The handlers go in before the button is made interactable, so a new
        // i_OnInteractivityChanged already hears of that change if the button was not
        // interactable.
        SetEvents(i_OnClick, i_OnDown, i_OnUp, i_OnBeginDrag, i_OnDrag, i_OnEndDrag, i_OnInteractivityChanged);
        SetInteractable(true);
    }

    /// <summary>Adds the click handler, and replaces all the others.</summary>
    public void SetEvents(
        Action? i_OnClick = null,
        Action<PointerEvent>? i_OnDown = null,
        Action<PointerEvent>? i_OnUp = null,
        Action<PointerEvent>? i_OnBeginDrag = null,
        Action<PointerEvent>? i_OnDrag = null,
        Action<PointerEvent>? i_OnEndDrag = null,
        InteractivityChangedCallback? i_OnInteractivityChanged = null)
    {
        Clicked += i_OnClick;
        (OnDownEvent, OnUpEvent, OnInteractivityChanged) = (i_OnDown, i_OnUp, i_OnInteractivityChanged);
        (OnBeginDragEvent, OnDragEvent, OnEndDragEvent) = (i_OnBeginDrag, i_OnDrag, i_OnEndDrag);
    }

    public virtual void ResetState()
    {
        m_IsSetup = false;
        // SetEvents only adds to Clicked, so the click handlers need their own clearing. It also
        // empties OnInteractivityChanged, so the reset itself is not reported to the owner.
        ClearClicked();
        SetEvents();
        SetInteractable(false, eButtonInteractivityChangeReason.Reset);
    }

    public virtual void SetInteractable(bool i_Value) => SetInteractable(i_Value, eButtonInteractivityChangeReason.Manual);

    /// <summary>A reset leaves the look alone, so that a closing screen does not turn grey.</summary>
    public virtual void SetInteractable(bool i_Value, eButtonInteractivityChangeReason i_Reason)
    {
        var wasInteractable = Interactable;
        Interactable = i_Value;
        if (i_Reason != eButtonInteractivityChangeReason.Reset)
            SetAssetsState(i_Value ? eButtonState.Normal : eButtonState.Disabled);
        if (i_Value != wasInteractable)
            OnInteractivityChanged?.Invoke(i_Value, i_Reason);
    }

    public virtual void SetGraphicsVisibility(bool i_Value) => m_CanvasGroup.Alpha = i_Value ? 1 : 0;

    public virtual void SetAssetsState(eButtonState i_State)
    {
        foreach (var module in m_Modules)
            module.SetState(i_State);
        var isDisabled = i_State == eButtonState.Disabled;
        MaterialOverride?.Desaturate = isDisabled ? 1 : 0;
        foreach (var tinted in m_TintedElements)
        {
            // Colours are remembered only while the look is still normal. In Normal, Disabled,
            // Disabled, Normal the second Disabled keeps the true colours, and the last step
            // restores them by tinting with white.
            if (m_CurrState == eButtonState.Normal)
                tinted.Remember();
            // The original image is left out, since MaterialOverride, where there is one, greys it
            // by desaturation.
            if (tinted.Element != m_OriginalImage)
                tinted.Tint(isDisabled ? Colors.Disabled : Color.White);
        }
        // Changed last, because the loop above needs the state being left.
        m_CurrState = i_State;
    }

    public bool UpdateModuleData(ExtendedButtonModuleBehaviour i_Module) => i_Module.SetData(MaterialOverride, Colors);

    public override void OnPointerDown(PointerEvent i_Pointer)
    {
        base.OnPointerDown(i_Pointer);
        playFeedback(i_IsDown: true);
        OnDownEvent?.Invoke(i_Pointer);
        onDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent i_Pointer)
    {
        base.OnPointerUp(i_Pointer);
        playFeedback(i_IsDown: false);
        OnUpEvent?.Invoke(i_Pointer);
        onUp?.Invoke();
    }

    public override void OnDragBegun(PointerEvent i_Pointer) => OnBeginDragEvent?.Invoke(i_Pointer);

    public override void OnDragged(PointerEvent i_Pointer) => OnDragEvent?.Invoke(i_Pointer);

    public override void OnDragEnded(PointerEvent i_Pointer) => OnEndDragEvent?.Invoke(i_Pointer);

    /// <summary>Lists an image or text among those that the disabled look tints.</summary>
    internal void AddTinted(CanvasElement i_Element) => m_TintedElements.Add(new(i_Element));

    protected override void OnCreated() => firstTimeSetup();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Undoes a press scale that the button had when it was hidden.
        Owner.LocalScale = m_OriginalScale;
        OnEnableImpl();
    }

    protected override void OnDisabled()
    {
        // With ResetOnDisable off the handlers stay through hiding, and Setup is ignored until
        // someone calls ResetState.
        if (m_IsSetup && ResetOnDisable && !World.Current.HasQuit)
            ResetState();
        OnDisableImpl();
    }

    protected virtual void OnEnableImpl() { }

    protected virtual void OnDisableImpl() { }

    /// <summary>
    /// Runs once, from OnCreated or the first Setup, whichever comes first, before a press can
    /// change the scale that it records.
    /// </summary>
    protected virtual void firstTimeSetup()
    {
        if (m_OneTimeSetup)
            return;
        m_OriginalScale = Owner.LocalScale;
        if (MaterialOverride is not null)
        {
            // A copy of its own, so that desaturating this button doesn't grey others that share
            // the material; the modules are updated afterwards and so get the copy.
            MaterialOverride = MaterialOverride.Copy();
            m_OriginalImage?.Material = MaterialOverride;
        }
        foreach (var module in m_Modules)
            UpdateModuleData(module);
        m_OneTimeSetup = true;
    }

    private void playFeedback(bool i_IsDown)
    {
        // A button that is not interactable gives no feedback, yet OnPointerDown and OnPointerUp
        // still call the handlers.
        if (!Interactable)
            return;
        if (CanDoScaleAnim && MenuVars.ExtendedButtonCanDoScaleAnim)
            playScaleAnim(m_ScalerTransform ?? Owner, i_IsDown);
        if (i_IsDown && CanDoHaptics && MenuVars.ExtendedButtonCanDoHaptics)
            Managers.Instance.HapticManager.Haptic(HapticType);
    }

    private void playScaleAnim(SceneObject i_Target, bool i_IsDown)
    {
        var vars = MenuVars;
        var isPunch = vars.ExtendedButtonScaleAnimType == eButtonScaleAnim.Punch;
        var duration = vars.ExtendedButtonPunchScaleDuration;
        // A punch takes an offset and a tween a final scale, hence the added 1: a setting of 0.1
        // gives 0.1 for Punch and 1.1 otherwise. CustomScale is used as it stands in both.
        var press =
            ScaleSizeType == eButtonScaleSizeType.CustomScale ? CustomScale : new(vars.ExtendedButtonPunchScale + (isPunch ? 0 : 1));

        Tweens.Kill(i_Target);
        // A punch returns by itself, so the release only makes sure that the scale is back at one.
        if (isPunch && !i_IsDown)
        {
            i_Target.LocalScale = Vector3.One;
            return;
        }
        var tween = isPunch
            ? i_Target.PunchScale(press, duration, vars.ExtendedButtonPunchScaleVibrato, vars.ExtendedButtonPunchScaleElasticity)
            : i_Target.TweenScale(i_IsDown ? press : Vector3.One, duration)
                .WithEase(i_IsDown ? vars.ExtendedButtonPunchScaleEaseIn : vars.ExtendedButtonPunchScaleEaseOut);
        tween.WithId(TweenIdsBase.NoKillOnReset);
    }
}
