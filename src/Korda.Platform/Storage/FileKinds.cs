using System.Runtime.InteropServices;

namespace Korda.Platform.Storage;

/// <summary>What stands at a path.</summary>
public enum FileKind { Missing, Regular, Folder, Other }

/// <summary>
/// Tells a regular file from a folder, a FIFO, a socket or a device without opening it (opening a FIFO for
/// reading waits for a writer). On Linux it asks the system for the file's type; elsewhere only folders are
/// told apart.
/// </summary>
public static class FileKinds
{
    const int AtFdCwd = -100;
    const uint StatxType = 0x1, StatxSize = 0x200;
    const int ModeOffset = 28, SizeOffset = 40, StatxBytes = 256;
    const int TypeMask = 0xF000, Regular = 0x8000, Directory = 0x4000;
    static bool noStatx = !OperatingSystem.IsLinux();

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    /// <summary>The kind of what is at <paramref name="path"/> (links followed) and, for a regular file, its size.</summary>
    public static FileKind Of(string path, out long size)
    {
        size = 0;
        if (!noStatx)
        {
            try
            {
                var buffer = new byte[StatxBytes];
                // on a failure (no such file, a folder on the way that cannot be searched) the checks below tell
                if (statx(AtFdCwd, path, 0, StatxType | StatxSize, buffer) != 0) return Managed(path, out size);
                int type = BitConverter.ToUInt16(buffer, ModeOffset) & TypeMask;
                if (type == Directory) return FileKind.Folder;
                if (type != Regular) return FileKind.Other;
                size = BitConverter.ToInt64(buffer, SizeOffset);
                return FileKind.Regular;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                noStatx = true;
            }
        }
        return Managed(path, out size);
    }

    static FileKind Managed(string path, out long size)
    {
        size = 0;
        if (System.IO.Directory.Exists(path)) return FileKind.Folder;
        var info = new FileInfo(path);
        if (!info.Exists) return FileKind.Missing;
        if ((info.Attributes & FileAttributes.Device) != 0) return FileKind.Other;
        size = info.Length;
        return FileKind.Regular;
    }
}
