namespace Ringleader.Engine;

/// <summary>One showing of a mesh, laid out for a graphics card.</summary>
/// <param name="X">The column of the world matrix that gives x; likewise <paramref name="Y"/> and <paramref name="Z"/>.</param>
/// <param name="Finish">Gloss, rim, emission, and 1 when unlit.</param>
public readonly record struct MeshInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Color, Vector4 Finish)
{
    internal MeshInstance(in Matrix4x4 matrix, Color color, Material material)
        : this(
            new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M41),
            new Vector4(matrix.M12, matrix.M22, matrix.M32, matrix.M42),
            new Vector4(matrix.M13, matrix.M23, matrix.M33, matrix.M43),
            color,
            new Vector4(material.Gloss, material.Rim, material.Emission, material.Unlit ? 1 : 0))
    {
    }
}
