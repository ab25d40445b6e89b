/*
 * Shows the prompt when a level loads or completes, if TryShowRateUsOnSpecificLevel finds the
 * mode, the level, the remote switch and the stored answers all in favour. Tapping a star lights
 * it and those before it and unlocks Yes. Later, No and Yes all end in answer, which raises
 * OnRateUsEvent and hides the canvas; No and Yes first clear the stored IsAllowedToShow. The star
 * count is not kept in a field: it is read back from the sprites on display, so SelectedSchema
 * must be the one they were lit with.
 */
namespace VelmoraSDKSlim;

/// <summary>Asks for a rating at a few set levels: once at each, and never again after a Yes or a No.</summary>
public sealed class RateUsPopUp : Component
{
    public Button? ButtonLater;
    public Button? ButtonNo;
    public Button? ButtonYes;
    public Canvas? CanvasRoot;
    public RateUsPopupSchema[] Schemas = [];
    public RateUsPopupSchema SelectedSchema = null!;
    public bool StarsOnByDefault;
    public Image? PanelBg;
    public Image? TitleBg;
    public Label? TitleText;
    public Image?[] Stars = [];
    public Button?[] StarsButtons = [];
    public Image? YesButtonBg;
    public Label? YesButtonTextColor;
    public string Message = "This field is missing a reference.";

    private string m_ShowReason = "";

    /// <summary>
    /// The event is static, so it is emptied with the world; otherwise handlers from an earlier
    /// world would stay attached.
    /// </summary>
    static RateUsPopUp() => Statics.ResetWithWorld(() => OnRateUsEvent = null);

    public delegate void RateUsEvent(string i_ShowReason, string i_Result, int i_Stars);

    public static event RateUsEvent? OnRateUsEvent;

    /// <summary>
    /// Tests that no star is off, so an empty slot passes here, while NumberOfStars counts only
    /// those that are on.
    /// </summary>
    public bool IsFiveStars => Stars.All(star => star?.Sprite != SelectedSchema.StarOff);
    public int NumberOfStars => Stars.Count(star => star?.Sprite == SelectedSchema.StarOn);
    public ePopupMode RateUsPopupMode => GameSettings.Instance.RateUs.RateUsPopupMode;
    public IReadOnlyList<int> RateUsLevels => GameSettings.Instance.RateUs.RateUsLevels;
    public bool IsRateUsEnabled => GameSettings.Instance.RateUs.IsRateUsEnabled;

    /// <summary>The levels at which the prompt has shown, each between underscores.</summary>
    public string RateUsLevelsBlackList
    {
        get => Preferences.Current.GetString(nameof(RateUsLevelsBlackList));
        set => Preferences.Current.SetString(nameof(RateUsLevelsBlackList), value);
    }

    public bool IsAllowedToShow
    {
        get => StoredBool.GetBool(nameof(IsAllowedToShow), true);
        set => StoredBool.SetBool(nameof(IsAllowedToShow), value);
    }

    public bool TryShowRateUsOnSpecificLevel(int i_LevelId, ePopupMode i_PopupMode)
    {
        // The underscores keep levels apart: after 6 and 15 the list is _6__15_, which contains
        // _15_ but not _5_.
        var mark = $"_{i_LevelId}_";
        var isDue = IsRateUsEnabled && i_PopupMode == RateUsPopupMode && RateUsLevels.Contains(i_LevelId);
        if (!isDue || RateUsLevelsBlackList.Contains(mark) || !IsAllowedToShow)
            return false;

        // Marked on showing, not on answering, so Later does not bring the prompt back at this
        // level.
        RateUsLevelsBlackList += mark;
        ShowRateUs();
        m_ShowReason = $"level_{i_LevelId}";
        return true;
    }

    public void ShowRateUs() => CanvasRoot?.Owner.SetActive(true);

    public void CloseRateUs() => CanvasRoot?.Owner.SetActive(false);

    public void StarButtonOnClick(Button i_Button)
    {
        ButtonYes?.Interactable = true;
        // Sibling indexes start at 0, so a star at index 2 lights three.
        lightStars(i_Button.Owner.SiblingIndex + 1);
    }

    public void ButtonLaterOnClick() => answer("Later", 0);

    public void ButtonNoOnClick()
    {
        IsAllowedToShow = false;
        answer("No", 0);
    }

    public void ButtonYesOnClick()
    {
        // Cleared before answer runs, so a listener already sees the prompt as settled.
        IsAllowedToShow = false;
        answer("Yes", NumberOfStars);
        // Only a full rating leads on to the store.
        if (IsFiveStars)
            GameSettings.Instance.General.OpenAppStoreURL();
    }

    public void OnSelectedSchema() { }

    /// <summary>Whether the builder set every reference that the look needs.</summary>
    internal bool Validate() =>
        Array.TrueForAll<object?>([PanelBg, TitleBg, TitleText, YesButtonBg, YesButtonTextColor, SelectedSchema], mustNotBeNull);

    internal void onStarsDefaultStateChange() => lightStars(StarsOnByDefault ? Stars.Length : 0);

    protected override void OnEnabled()
    {
        ButtonLater?.Clicked += ButtonLaterOnClick;
        ButtonNo?.Clicked += ButtonNoOnClick;
        ButtonYes?.Clicked += ButtonYesOnClick;
        // Yes waits for a star, since without one the count would be 0.
        if (!StarsOnByDefault)
            ButtonYes?.Interactable = false;

        foreach (var star in StarsButtons)
            star?.Clicked += () => StarButtonOnClick(star);

        GameManagerBase.OnLevelLoaded += onLevelLoaded;
        GameManagerBase.OnLevelCompleted += onLevelCompleted;
    }

    protected override void OnDisabled()
    {
        ButtonLater?.Clicked -= ButtonLaterOnClick;
        ButtonNo?.Clicked -= ButtonNoOnClick;
        ButtonYes?.Clicked -= ButtonYesOnClick;
        // The star handlers are lambdas that -= could not match, so the whole list is cleared.
        foreach (var star in StarsButtons)
            star?.ClearClicked();

        GameManagerBase.OnLevelLoaded -= onLevelLoaded;
        GameManagerBase.OnLevelCompleted -= onLevelCompleted;
    }

    private static bool mustNotBeNull(object? i_Reference) => i_Reference != null;

    private void onLevelLoaded() => TryShowRateUsOnSpecificLevel(StorageManager.Instance.CurrentLevel, ePopupMode.LevelLoad);

    private void onLevelCompleted() => TryShowRateUsOnSpecificLevel(StorageManager.Instance.CurrentLevel, ePopupMode.LevelComplete);

    private void lightStars(int i_Count)
    {
        for (var i = 0; i < Stars.Length; i++)
            Stars[i]?.Sprite = i < i_Count ? SelectedSchema.StarOn : SelectedSchema.StarOff;
    }

    private void answer(string i_Result, int i_Stars)
    {
        OnRateUsEvent?.Invoke(m_ShowReason, i_Result, i_Stars);
        CloseRateUs();
    }
}
