using System.Runtime.InteropServices;

namespace Ringleader.Engine;

/// <summary>A time as statx gives it, with the kernel's names for its fields.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct StatxTimestamp
{
#pragma warning disable CS0649 // The kernel fills them.
    public readonly long tv_sec;
    public readonly uint tv_nsec;
    private readonly int __reserved;
#pragma warning restore CS0649

    public DateTimeOffset ToDateTimeOffset() => DateTimeOffset.FromUnixTimeSeconds(tv_sec).AddTicks(tv_nsec / 100);
}
