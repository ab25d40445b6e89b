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
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, KeptBytes);
    }
}
