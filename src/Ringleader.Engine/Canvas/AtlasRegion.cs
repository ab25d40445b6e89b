namespace Ringleader.Engine;

/// <summary>A part of a texture. <paramref name="Uv"/> starts at the picture's lower left, so its height is negative.</summary>
public readonly record struct AtlasRegion(Texture Texture, Rect Uv);
