namespace Ringleader;

/// <summary>One format of ads that cover the game. Every event names the ad unit first.</summary>
public interface IFullScreenAds
{
    event Action<string> Loaded;
    event Action<string, eAdErrorCode> LoadFailed;
    event Action<string, eAdErrorCode> DisplayFailed;
    event Action<string> Displayed;
    event Action<string> Clicked;
    event Action<string> Hidden;
    event Action<string> RevenuePaid;

    /// <summary>Carries the reward's label and amount.</summary>
    event Action<string, string, int> RewardReceived;

    void Load(string i_AdUnitId);
    bool IsReady(string i_AdUnitId);
    void Show(string i_AdUnitId, string? i_Placement = null);
}
