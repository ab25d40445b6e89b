/*
 * Finds the settings for a screen size in a list, where the first match wins and no match gives
 * null.
 */
namespace VelmoraSDKSlim;

public sealed class ResolutionsData
{
    public List<ResolutionData> m_ResolutionDatas = [];
    public bool IsDebugEnabled = true;

    /// <summary>
    /// Reads the display size anew on each call, so a turned screen of 1920 by 1080 still finds the
    /// 1080 by 1920 entry.
    /// </summary>
    public ResolutionData? GetResolutionData() => GetResolutionData(World.Current.Host.Display.Width, World.Current.Host.Display.Height);

    /// <summary>Upright or on its side.</summary>
    public ResolutionData? GetResolutionData(int i_Width, int i_Height) =>
        m_ResolutionDatas.Find(data => (data.Width, data.Height) == (i_Width, i_Height)
            || (data.Height, data.Width) == (i_Width, i_Height));
}
