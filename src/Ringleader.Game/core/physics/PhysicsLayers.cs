namespace Ringleader;

/// <summary>The layers of the scene's colliders, and which of them meet.</summary>
public static class PhysicsLayers
{
    /// <summary>Whatever stands on the road and waits to be touched.</summary>
    public const int Default = 0;

    /// <summary>What loose things land on.</summary>
    public const int Ground = 1;

    public const int Debris = 6;
    public const int Ragdoll = 7;
    public const int Runner = 8;
    public const int Gang = 9;
    public const int Projectile = 10;

    public static void Apply(LayerTable i_Table) =>
        i_Table.AllowOnly((Runner, Default), (Gang, Default), (Projectile, Default), (Debris, Ground), (Ragdoll, Ground));
}
