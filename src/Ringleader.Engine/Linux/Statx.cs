using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Ringleader.Engine;

/// <summary>What statx tells of a file, with the kernel's names for its fields and flags; the kernel keeps 256 bytes for it.</summary>
[SupportedOSPlatform("linux")]
[StructLayout(LayoutKind.Sequential, Size = 256)]
internal readonly struct Statx
{
    public const uint STATX_TYPE = 0x1, STATX_NLINK = 0x4, STATX_UID = 0x8, STATX_MTIME = 0x40, STATX_INO = 0x100, STATX_SIZE = 0x200;
    public const int S_IFMT = 0xF000, S_IFIFO = 0x1000, S_IFDIR = 0x4000, S_IFREG = 0x8000, S_IFSOCK = 0xC000;

#pragma warning disable CS0649, CS0169 // The kernel fills them.
    public readonly uint stx_mask;
    public readonly uint stx_blksize;
    public readonly ulong stx_attributes;
    public readonly uint stx_nlink;
    public readonly uint stx_uid;
    public readonly uint stx_gid;
    public readonly ushort stx_mode;
    private readonly ushort __spare0;
    public readonly ulong stx_ino;
    public readonly long stx_size;
    public readonly ulong stx_blocks;
    public readonly ulong stx_attributes_mask;
    public readonly StatxTimestamp stx_atime;
    public readonly StatxTimestamp stx_btime;
    public readonly StatxTimestamp stx_ctime;
    public readonly StatxTimestamp stx_mtime;
    public readonly uint stx_rdev_major;
    public readonly uint stx_rdev_minor;
    public readonly uint stx_dev_major;
    public readonly uint stx_dev_minor;
#pragma warning restore CS0649, CS0169

    public bool IsRegular => (stx_mode & S_IFMT) == S_IFREG;

    public bool IsFolder => (stx_mode & S_IFMT) == S_IFDIR;

    public Node Node => new(stx_dev_major, stx_dev_minor, stx_ino);

    /// <summary>
    /// Describes a name reached from a folder, without following it when <paramref name="flags"/> say so, or with
    /// AT_EMPTY_PATH and no name the open file itself.
    /// </summary>
    /// <param name="mask">The STATX_ fields that are wanted.</param>
    /// <returns>0, or the error number.</returns>
    public static int Of(int folder, string name, int flags, uint mask, out Statx status) =>
        statx(folder, name, flags, mask, out status) == 0 ? 0 : Marshal.GetLastPInvokeError();

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, out Statx status);
}
