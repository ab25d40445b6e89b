namespace VelmoraSDKSlim;

/// <summary>The screenshots page, which has nothing to store.</summary>
public sealed class ScreenshotsEditor;
