namespace Ringleader;

/// <summary>What a gate does. The first four act on the runner, the others on the gang.</summary>
public enum GatesOps
{
    Add,
    Sub,
    Multiply,
    Divide,
    FireRange,
    FireDamage,
    FireRate,
    AddGangMember,
}
