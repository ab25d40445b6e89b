/*
 * Pairs a promoted game's store ids with the clip that advertises it.
 */
namespace VelmoraSDKSlim;

/// <summary>One promoted game.</summary>
public sealed class AdConfiguration
{
    public bool IOS;
    public string IOSAppID = "";
    public bool Android;
    public string AndroidAppID = "";
    public VideoClip? VideoClip;
}
