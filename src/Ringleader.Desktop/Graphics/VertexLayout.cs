using Silk.NET.OpenGL;

namespace Ringleader.Desktop;

internal static class VertexLayout
{
    /// <summary>Points shader inputs, from <paramref name="firstInput"/> on, at the bound buffer's records of floats.</summary>
    public static unsafe void Point<T>(GL gl, uint firstInput, ReadOnlySpan<int> floatCounts, int firstRecord = 0) where T : unmanaged
    {
        var offset = (nint)firstRecord * sizeof(T);
        foreach (var count in floatCounts)
        {
            gl.EnableVertexAttribArray(firstInput);
            gl.VertexAttribPointer(firstInput++, count, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += count * sizeof(float);
        }
    }
}
