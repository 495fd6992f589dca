using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Homeday.Engine.Storage;

/// <summary>
/// The C library's open and flock, for what .NET's FileStream cannot ask for: an open that follows
/// no symlink and never blocks (on a FIFO), and a lock that two handles of one process also contend
/// for. The flag values differ between systems and, on Linux, between processor families.
/// </summary>
internal static class UnixFile
{
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const int NoSuchDeviceOrAddress = 6;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly int WriteOnly = 1;
    private static readonly int Create = IsMac ? 0x200 : 0x40;
    private static readonly int NonBlocking = IsMac ? 0x4 : 0x800;
    private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;
    private static readonly int WouldBlock = IsMac ? 35 : 11;

    private static readonly int NoFollow = IsMac
        ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 ? 0x8000 : 0x20000;

    /// <summary>
    /// Opens without waiting for a FIFO's other end and, to write or lock, without following a
    /// symlink. Null when the path holds a FIFO, a socket, a directory or (to write or lock) a
    /// symlink: anything but a regular file.
    /// </summary>
    public static FileStream? OpenRegular(string path, RegularFileAccess access)
    {
        var flags = NonBlocking | CloseOnExec | access switch
        {
            RegularFileAccess.Read => 0,
            RegularFileAccess.Append => NoFollow | WriteOnly | Create,
            _ => NoFollow | Create,
        };
        var descriptor = open(path, flags, 0b110_100_100);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoSuchDeviceOrAddress || (access != RegularFileAccess.Read && IsNotRegular(path)))
            {
                return null;
            }

            throw ToException(error, path);
        }

        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), access == RegularFileAccess.Append ? FileAccess.Write : FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
        {
            // A FIFO or a character device: nothing a game's file should be.
            stream.Dispose();
            return null;
        }

        return stream;
    }

    /// <summary>Takes the stream's file for this handle alone; false when another handle, in this process or another, has it.</summary>
    public static bool TryLock(FileStream stream, string path)
    {
        if (flock((int)stream.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            return true;
        }

        var error = Marshal.GetLastPInvokeError();
        return error == WouldBlock ? false : throw ToException(error, path);
    }

    /// <summary>What the open refused when it failed for the path's kind rather than for access: a symlink or a directory.</summary>
    private static bool IsNotRegular(string path) => new FileInfo(path).LinkTarget is not null || Directory.Exists(path);

    private static IOException ToException(int error, string path) => new($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'", error);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);
}
