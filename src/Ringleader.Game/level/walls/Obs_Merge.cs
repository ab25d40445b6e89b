namespace Ringleader;

/// <summary>Marks an obstacle in the scene; it has no behaviour.</summary>
public sealed class Obs_Merge : Component;
