namespace VelmoraSDKSlim;

/// <summary>Marks the object through which a phone's own consent dialogs are called. A desktop has none.</summary>
public sealed class iOSBridge : Component;
