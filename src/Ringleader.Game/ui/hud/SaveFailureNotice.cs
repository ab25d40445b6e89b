namespace Ringleader;

/// <summary>
/// Tells the player, once each, that the start fell back on an older save and that progress is no longer being kept, and why,
/// one after the other. The card waits until nothing else is shown where it stands, and steps aside at once for whatever comes
/// there; its time runs only while it is in view. Until it is wholly gone it takes the presses on it, so that none reaches what
/// lies under it; a press on it sends it away at once, and counts as having told it.
/// </summary>
public sealed class SaveFailureNotice : Component, IPointerHandler
{
    internal CanvasGroup m_CanvasGroup = null!;
    internal CanvasRect m_Card = null!;
    internal Label m_HeaderText = null!;

    /// <summary>Anchored by its lower edge, which stays where it is as the card grows with the words.</summary>
    internal Label m_CauseText = null!;

    internal Image m_Icon = null!;
    internal Telling m_Recovery = new();
    internal Telling m_Failure = new();

    /// <summary>The card's height with no cause in it.</summary>
    internal float m_BareHeight;

    /// <summary>The most that a cause may take before its words shrink.</summary>
    internal float m_LargestCauseHeight;

    internal float m_ShowingSeconds;
    internal float m_FadeSeconds;

    /// <summary>How quickly it fades out once the player has pressed on it.</summary>
    internal float m_DismissFadeSeconds;

    /// <summary>How long its place must have been free before it comes, so that it does not flicker in a gap between screens.</summary>
    internal float m_SettleSeconds;

    private bool m_IsRecoveryTold;
    private bool m_IsFailureTold;
    private bool m_IsTellingFailure;
    private string? m_Cause;
    private float m_ShownSeconds;
    private float m_FreeSeconds;
    private bool m_IsDismissed;

    private bool isGoing => m_IsDismissed || m_ShownSeconds >= m_ShowingSeconds;

    protected override void OnCreated() => hide();

    protected override void OnAfterFrame()
    {
        // Until it comes into view, a failure is told as it stands: gone if saving works again, or with its latest cause.
        if (m_IsTellingFailure && m_ShownSeconds <= 0 && Preferences.Current.SaveFailure != m_Cause)
            m_Cause = null;
        if (m_Cause is null && !takeNext())
            return;

        if (!ScreenRoom.IsFree(m_Card))
        {
            m_FreeSeconds = 0;
            if (isGoing)
                finish();
            hide();
            return;
        }

        m_FreeSeconds += Time.UnscaledDelta;
        if (m_FreeSeconds < m_SettleSeconds && m_CanvasGroup.Alpha <= 0)
            return;

        var fade = m_IsDismissed ? m_DismissFadeSeconds : m_FadeSeconds;
        m_CanvasGroup.BlocksInput = true;
        m_CanvasGroup.Alpha += (isGoing ? -1 : 1) * Time.UnscaledDelta / fade;
        m_ShownSeconds += Time.UnscaledDelta;
        if (isGoing && m_CanvasGroup.Alpha <= 0)
            finish();
    }

    /// <summary>Only a press on it while it is in view comes here, since hidden it takes none.</summary>
    public void OnPointerDown(PointerEvent pointer) => m_IsDismissed = m_Cause is not null;

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) { }

    public void OnDragBegun(PointerEvent pointer) { }

    public void OnDragged(PointerEvent pointer) { }

    public void OnDragEnded(PointerEvent pointer) { }

    /// <summary>Puts the next thing to tell on the card, out of view. False if there is nothing to tell.</summary>
    private bool takeNext()
    {
        var preferences = Preferences.Current;
        if (!m_IsRecoveryTold && preferences.Recovery is { } recovery)
            putOnCard(m_Recovery, recovery, i_IsFailure: false);
        else if (!m_IsFailureTold && preferences.SaveFailure is { } failure)
            putOnCard(m_Failure, failure, i_IsFailure: true);
        else
            return false;

        return true;
    }

    private void putOnCard(Telling i_Telling, string i_Cause, bool i_IsFailure)
    {
        (m_Cause, m_IsTellingFailure, m_ShownSeconds, m_FreeSeconds, m_IsDismissed) = (i_Cause, i_IsFailure, 0, 0, false);
        m_HeaderText.Text = i_Telling.Header;
        m_CauseText.Text = i_Telling.Lead is { } lead ? $"{lead} {i_Cause}" : i_Cause;
        m_Icon.Sprite = i_Telling.Icon;
        fitCard();
    }

    private void fitCard()
    {
        var cause = m_CauseText.Get<CanvasRect>();
        cause.SizeDelta = cause.SizeDelta with { Y = m_LargestCauseHeight };
        var height = MathF.Ceiling(m_CauseText.ShownSize.Y);
        cause.SizeDelta = cause.SizeDelta with { Y = height };
        m_Card.SizeDelta = m_Card.SizeDelta with { Y = m_BareHeight + height };
    }

    private void finish()
    {
        if (m_IsTellingFailure)
            m_IsFailureTold = true;
        else
            m_IsRecoveryTold = true;
        m_Cause = null;
        hide();
    }

    private void hide() => (m_CanvasGroup.Alpha, m_CanvasGroup.BlocksInput) = (0, false);

    /// <summary>How the card looks for one thing that it tells.</summary>
    internal sealed class Telling
    {
        public string Header { get; init; } = "";

        /// <summary>Said before the cause, if anything.</summary>
        public string? Lead { get; init; }

        public Sprite? Icon { get; init; }
    }
}
