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

    /// <summary>-1 for a name that no layer has.</summary>
    public static int FromName(string i_Name) => i_Name switch
    {
        nameof(Default) => Default,
        nameof(Ground) => Ground,
        nameof(Debris) => Debris,
        nameof(Ragdoll) => Ragdoll,
        nameof(Runner) => Runner,
        nameof(Gang) => Gang,
        nameof(Projectile) => Projectile,
        _ => -1,
    };

    public static void Apply(LayerTable i_Table) =>
        i_Table.AllowOnly((Runner, Default), (Gang, Default), (Projectile, Default), (Debris, Ground), (Ragdoll, Ground));
}
