namespace Ringleader;

/// <summary>Marks the root of a tail that hangs from the body, so that it can be found and taken off.</summary>
public sealed class MeshTailSkin : Component;
