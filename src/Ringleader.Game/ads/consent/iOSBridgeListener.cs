namespace VelmoraSDKSlim;

/// <summary>Marks the object that a phone's own consent dialogs answer to.</summary>
public sealed class iOSBridgeListener : Component;
