namespace Ringleader;

/// <summary>A module hears of enabling and pausing from the hub, so it takes none of the engine's steps itself.</summary>
public abstract class ModuleBase : Component;
