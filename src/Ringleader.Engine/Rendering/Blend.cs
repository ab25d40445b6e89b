namespace Ringleader.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}
