/*
 * Takes ad units through loading, showing and closing. Show opens a card only for a ready unit and
 * while the network has no open card, whichever group opened it. Results travel through the
 * network's answer queue, and a closed card ends in ReportClose.
 */
namespace Ringleader.Services;

/// <summary>Once a unit has loaded it stays ready, since the next placeholder is always at hand.</summary>
internal sealed class LocalFullScreenAds(LocalAdNetwork network, bool isRewarded) : IFullScreenAds
{
    private readonly HashSet<string> _loading = [];
    private readonly HashSet<string> _ready = [];
    private int _shownCount;

    public event Action<string>? Loaded;
    public event Action<string, eAdErrorCode>? LoadFailed;
    public event Action<string, eAdErrorCode>? DisplayFailed;
    public event Action<string>? Displayed;
    public event Action<string>? Hidden;
    public event Action<string>? RevenuePaid;
    public event Action<string, string, int>? RewardReceived;

    /// <summary>A placeholder leads nowhere, so it is never clicked.</summary>
    public event Action<string> Clicked { add { } remove { } }

    public void Load(string unit)
    {
        // A second Load before the answer is dropped, so one answer serves both. A unit that is
        // ready can still be loaded again.
        if (_loading.Add(unit))
            network.Answer(() => FinishLoading(unit));
    }

    public bool IsReady(string unit) => _ready.Contains(unit);

    public void Show(string unit, string? placement = null)
    {
        if (network.Card is not null)
        {
            network.Answer(() => DisplayFailed?.Invoke(unit, eAdErrorCode.ScreenBusy));
            return;
        }

        if (!IsReady(unit) || network.FailsToShow)
        {
            // A unit that is not ready reports NotLoaded even while FailsToShow is on.
            var error = IsReady(unit) ? eAdErrorCode.PlaybackFailed : eAdErrorCode.NotLoaded;
            network.Answer(() => DisplayFailed?.Invoke(unit, error));

            // Whoever asked for a video waits for its close.
            if (isRewarded)
                network.Answer(() => Hidden?.Invoke(unit));
            return;
        }

        var card = new AdCard(isRewarded, placement);
        // The report is queued rather than raised inside Close, so listeners hear it from the
        // network's Run.
        card.Closed += wasWatched => network.Answer(() => ReportClose(unit, wasWatched));
        _shownCount++;
        network.Card = card;
        // Without a display the card still counts down in the network and closes, so the caller
        // gets its events all the same.
        network.Display?.ShowCard(card);
        network.Answer(() => Displayed?.Invoke(unit));
    }

    public override string ToString() => $"{(_ready.Count > 0 ? "ready" : "not loaded")}, {_shownCount} shown";

    private void FinishLoading(string unit)
    {
        _loading.Remove(unit);
        if (network.FailsToLoad)
        {
            // A failed reload takes away readiness gained earlier, and Show answers NotLoaded
            // until a load succeeds.
            _ready.Remove(unit);
            LoadFailed?.Invoke(unit, eAdErrorCode.NothingToShow);
        }
        else
        {
            _ready.Add(unit);
            Loaded?.Invoke(unit);
        }
    }

    private void ReportClose(string unit, bool wasWatched)
    {
        RevenuePaid?.Invoke(unit);
        // A card closed with a second left reports revenue but gives no reward. The reward comes
        // before Hidden, so a listener that acts on the close already knows of it.
        if (isRewarded && wasWatched)
            RewardReceived?.Invoke(unit, "reward", 1);
        Hidden?.Invoke(unit);
    }
}
