using System.Runtime.InteropServices;

namespace Ringleader.Desktop;

/// <summary>
/// A software rasteriser takes megabytes from the C library for each picture and frees them again. Left to itself, the GNU library
/// hands them back to the system, and a busy picture then takes three times as long, faulting them in anew.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int KeptBytes = 32 << 20;

    /// <summary>Does nothing with any other C library.</summary>
    public static void KeepFreedMemory()
    {
        if (Find("mallopt") is not { } address)
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, KeptBytes);
    }

    /// <summary>
    /// Hands back what the library holds free. Each of the rasteriser's threads has a heap of its own that keeps the most it ever
    /// held, so without this the process grows with every new mix of textures, buffers and window sizes.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (Find("malloc_trim") is { } address)
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var address) ? address : null;
}
