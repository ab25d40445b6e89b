namespace Ringleader;

/// <summary>
/// Tells the player, in the run, that a start fell back on an older save, once each time, and that progress is no longer being
/// kept, and why, once a level for as long as it lasts; one after the other. The card comes only while the runner is steered
/// along its road, once nothing else has been shown where it stands for a moment. If anything comes there, or the run ends,
/// before its time is up, it steps aside at once and is told again, for its whole time, at the next chance. It takes no press,
/// so that a thumb that lands on it steers as it would anywhere else; such a press sends it away, and counts as having told it.
/// </summary>
public sealed class SaveFailureNotice : Component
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

    private const int k_NoLevel = int.MinValue;

    /// <summary>Between the sentences about damaged saves that wait to be told, oldest first; none of them holds one.</summary>
    private const char k_UntoldSeparator = '\n';

    private const int k_MostUntold = 3;

    private int m_FailureToldInLevel = k_NoLevel;
    private bool m_IsTellingFailure;
    private string? m_Cause;
    private float m_ShownSeconds;
    private float m_FreeSeconds;
    private bool m_IsDismissed;

    private bool isGoing => m_IsDismissed || m_ShownSeconds >= m_ShowingSeconds;

    /// <summary>While the runner or its gang is steered, and nothing has ended the attempt.</summary>
    private static bool isRunOn => GameManager.Instance.GameState == eGameState.Playing;

    /// <summary>
    /// It comes only along the collecting road, from which the gang, its shooting and its walk to the walls are still to come:
    /// longer than the card is shown.
    /// </summary>
    private static bool mayCome => isRunOn && GameStateMachine.Instance.ActiveState is PlayingState;

    protected override void OnCreated() => hide();

    /// <summary>
    /// A start that finds the save damaged again before the last damage was told keeps both, so that no file that was set aside
    /// goes unnamed; only the latest few, since each takes the card for its whole time. What is longer than anything that the
    /// game says was never written by it, and could not be shown.
    /// </summary>
    protected override void OnFirstFrame()
    {
        var storage = StorageManager.Instance;
        var untold = storage.UntoldSaveRecovery
            .Split(k_UntoldSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(told => told.Length <= Preferences.LongestRecovery)
            .ToList();
        if (Preferences.Current.Recovery is { } recovery && untold.LastOrDefault() != recovery)
            untold.Add(recovery);

        var kept = string.Join(k_UntoldSeparator, untold.TakeLast(k_MostUntold));
        if (kept != storage.UntoldSaveRecovery)
            storage.UntoldSaveRecovery = kept;
    }

    protected override void OnEnabled() => InputManager.OnInputDown += inputManager_OnInputDown;

    protected override void OnDisabled() => InputManager.OnInputDown -= inputManager_OnInputDown;

    protected override void OnAfterFrame()
    {
        // Until it comes into view, a failure is told as it stands: gone if saving works again, or with its latest cause.
        if (m_IsTellingFailure && m_ShownSeconds <= 0 && Preferences.Current.SaveFailure != m_Cause)
            m_Cause = null;
        if (m_Cause is null && !takeNext())
            return;

        var isInView = m_CanvasGroup.Alpha > 0;
        if (!(isInView ? isRunOn : mayCome) || !ScreenRoom.IsFree(m_Card))
        {
            stepAside();
            return;
        }

        m_FreeSeconds += Time.UnscaledDelta;
        if (m_FreeSeconds < m_SettleSeconds && !isInView)
            return;

        var fade = m_IsDismissed ? m_DismissFadeSeconds : m_FadeSeconds;
        m_CanvasGroup.Alpha += (isGoing ? -1 : 1) * Time.UnscaledDelta / fade;
        m_ShownSeconds += Time.UnscaledDelta;
        if (isGoing && m_CanvasGroup.Alpha <= 0)
            finish();
    }

    /// <summary>The press goes on to what lies under the card, which in the run is where the runner is steered.</summary>
    private void inputManager_OnInputDown(Vector2 i_Pixel)
    {
        if (m_Cause is not null && m_CanvasGroup.Alpha > 0 && ScreenRoom.Covers(m_Card, i_Pixel))
            m_IsDismissed = true;
    }

    /// <summary>Puts the next thing to tell on the card, out of view. False if there is nothing to tell.</summary>
    private bool takeNext()
    {
        var storage = StorageManager.Instance;
        if (storage.UntoldSaveRecovery is { Length: > 0 } untold)
            putOnCard(m_Recovery, firstUntold(untold), i_IsFailure: false);
        else if (storage.CurrentLevel != m_FailureToldInLevel && Preferences.Current.SaveFailure is { } failure)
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

    /// <summary>Out of view at once. What was told in full, or sent away, is done; anything else starts again from the beginning.</summary>
    private void stepAside()
    {
        m_FreeSeconds = 0;
        if (isGoing)
            finish();
        else
            m_ShownSeconds = 0;
        hide();
    }

    private void finish()
    {
        if (m_IsTellingFailure)
            m_FailureToldInLevel = StorageManager.Instance.CurrentLevel;
        else
            dropFirstUntold();
        m_Cause = null;
        hide();
    }

    private void hide() => m_CanvasGroup.Alpha = 0;

    /// <summary>The oldest of what is still to be told of damaged saves.</summary>
    private static string firstUntold(string i_Untold) => i_Untold.Split(k_UntoldSeparator, 2)[0];

    private static void dropFirstUntold()
    {
        var storage = StorageManager.Instance;
        var rest = storage.UntoldSaveRecovery.Split(k_UntoldSeparator, 2);
        storage.UntoldSaveRecovery = rest.Length > 1 ? rest[1] : "";
    }

    /// <summary>How the card looks for one thing that it tells.</summary>
    internal sealed class Telling
    {
        public string Header { get; init; } = "";

        /// <summary>Said before the cause, if anything.</summary>
        public string? Lead { get; init; }

        public Sprite? Icon { get; init; }
    }
}
