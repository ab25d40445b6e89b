namespace Ringleader;

/// <summary>Marks the object that carries the gang's movers.</summary>
public sealed class GangMovementController : Component;
