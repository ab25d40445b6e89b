namespace Ringleader;

/// <summary>One format of ads that sit at an edge of the screen.</summary>
public interface IDockedAds
{
    event Action<string, eAdErrorCode> LoadFailed;
    event Action<string> RevenuePaid;

    void Create(string i_AdUnitId, eAdPosition i_Position);
    void SetExtraParameter(string i_AdUnitId, string i_Key, string i_Value);
    void SetBackgroundColor(string i_AdUnitId, Color i_Color);
    void SetPlacement(string i_AdUnitId, string i_Placement);
    void Show(string i_AdUnitId);
    void Hide(string i_AdUnitId);
    void Destroy(string i_AdUnitId);
}
