namespace Ringleader.Engine;

/// <summary>A ribbon through given points.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In world space. They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    protected override ReadOnlySpan<Vector3> Path => Points;
}
