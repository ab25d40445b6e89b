namespace Ringleader.Engine;

/// <summary>A run of the interface's quad vertices with one texture or, in their place, a list of models.</summary>
public record struct InterfaceCall(Texture Texture, PixelArea Clip, int First, int Count, DrawList? Models = null);
