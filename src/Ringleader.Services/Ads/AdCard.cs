namespace Ringleader.Services;

/// <summary>One showing of the placeholder that stands where a video or an interstitial would play.</summary>
public sealed class AdCard(bool isRewarded, string? placement)
{
    public const int Seconds = 3;

    private int _framesLeft = Seconds * Time.FramesPerSecond;

    /// <summary>Raised once, with whether the card ran to its end.</summary>
    public event Action<bool>? Closed;

    public bool IsRewarded => isRewarded;

    public string? Placement => placement;

    public bool IsOpen { get; private set; } = true;

    public float SecondsLeft => (float)_framesLeft / Time.FramesPerSecond;

    public void Close()
    {
        if (!IsOpen)
            return;

        IsOpen = false;
        Closed?.Invoke(_framesLeft == 0);
    }

    internal void Advance()
    {
        if (IsOpen && --_framesLeft == 0)
            Close();
    }
}
