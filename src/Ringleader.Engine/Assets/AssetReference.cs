namespace Ringleader.Engine;

/// <summary>Stands for an asset without loading it. The identifier is the asset's name in <see cref="Assets"/>.</summary>
public readonly record struct AssetReference(string Id);
