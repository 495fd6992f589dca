using System.Runtime.InteropServices;

namespace Homeday.Desktop;

/// <summary>
/// The Windows build is a windowed program, so no console window opens beside the game; started
/// from a command prompt it still writes its usage, version and errors there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    /// <summary>Writes to the console of whatever started the game, if there is one; nothing elsewhere.</summary>
    public static void AttachToParent()
    {
        if (OperatingSystem.IsWindows())
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
