namespace Ringleader;

/// <summary>A page of the SDK's settings window.</summary>
public class BaseData
{
    public virtual void OnFocus() { }

    public virtual void SelectAsset() { }
}
