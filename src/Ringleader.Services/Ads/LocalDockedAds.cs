/*
 * Keeps one placeholder per ad unit and passes it to the display. Create has to come first: the
 * setters and Hide ignore an unknown unit. Events go through the network's answer queue, so they
 * are not raised inside the call that causes them.
 */
namespace Ringleader.Services;

internal sealed class LocalDockedAds(LocalAdNetwork network, Vector2 size) : IDockedAds
{
    private readonly Dictionary<string, DockedAd> _ads = [];

    public event Action<string, eAdErrorCode>? LoadFailed;
    public event Action<string>? RevenuePaid;

    public void Create(string unit, eAdPosition position)
    {
        // The unit's earlier ad is hidden first, because once its entry is replaced nothing here
        // could hide it.
        Destroy(unit);
        _ads[unit] = new DockedAd(size, position);
    }

    /// <summary>A placeholder never changes, so there is nothing to tune.</summary>
    public void SetExtraParameter(string unit, string key, string value) { }

    public void SetBackgroundColor(string unit, Color color) => _ads.GetValueOrDefault(unit)?.Background = color;

    public void SetPlacement(string unit, string placement) => _ads.GetValueOrDefault(unit)?.Placement = placement;

    public void Show(string unit)
    {
        if (network.FailsToLoad)
        {
            network.Answer(() => LoadFailed?.Invoke(unit, eAdErrorCode.NothingToShow));
        }
        else if (_ads.TryGetValue(unit, out var ad))
        {
            network.Display?.ShowDocked(ad);
            // Each successful Show reports revenue, even with no display attached.
            network.Answer(() => RevenuePaid?.Invoke(unit));
        }
    }

    public void Hide(string unit)
    {
        if (_ads.TryGetValue(unit, out var ad))
            network.Display?.HideDocked(ad);
    }

    public void Destroy(string unit)
    {
        // Hide looks the ad up by its unit, so it has to come before the removal.
        Hide(unit);
        _ads.Remove(unit);
    }
}
