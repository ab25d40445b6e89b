namespace Ringleader;

/// <summary>Marks the object of the stage that holds the stacks.</summary>
public sealed class ShopPreviewLayersSetup : Component;
