namespace Ringleader.Engine;

/// <summary>What the simulation may not change about a body.</summary>
public enum Freeze
{
    None,
    Rotation,
    All,
}
