/*
 * Remembers whether a full-screen ad was clicked, so that its success is reported as clicked or
 * merely watched.
 */
namespace VelmoraSDKSlim.Ads;

public abstract class FullScreenAdapter<TEvents> : AdAdapter<TEvents> where TEvents : AdEvents<TEvents>, new()
{
    /// <summary>
    /// Volatile because the network may report a click on another thread than the one that reads
    /// it.
    /// </summary>
    protected volatile bool m_Clicked;

    protected eVideoAdsSuccessResult m_Result => m_Clicked ? eVideoAdsSuccessResult.Clicked : eVideoAdsSuccessResult.Watched;

    protected void onClicked() => m_Clicked = true;
}
