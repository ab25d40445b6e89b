namespace Ringleader;

/// <summary>Marks an object for an editor to select.</summary>
public sealed class ObjectAutoSelect : Component;
