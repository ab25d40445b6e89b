namespace Ringleader;

/// <summary>Marks the object of the stage that holds the bodies.</summary>
public sealed class ShopPreviewBodySkinsSetup : Component;
