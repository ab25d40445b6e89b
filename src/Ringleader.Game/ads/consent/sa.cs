namespace VelmoraSDKSlim;

#pragma warning disable CS8981 // The consent module's scenes know the type by this short name.

/// <summary>A marker of the consent module, without behaviour.</summary>
public sealed class sa : Component;
