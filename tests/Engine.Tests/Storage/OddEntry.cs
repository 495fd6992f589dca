using System.Runtime.InteropServices;

namespace Homeday.Engine.Tests.Storage;

/// <summary>What a player, a tool or a hostile link may leave at a file's name instead of the file.</summary>
public static class OddEntry
{
    public const string Directory = "a directory";
    public const string DanglingLink = "a dangling symlink";
    public const string LinkOutside = "a symlink to a file elsewhere";
    public const string Fifo = "a FIFO";

    /// <summary>The kinds this system can make (links and FIFOs are Unix's).</summary>
    public static TheoryData<string> Kinds => OperatingSystem.IsWindows() ? [Directory] : [Directory, DanglingLink, LinkOutside, Fifo];

    /// <summary>Makes one at the path; a link's target (which must not change) lives in <paramref name="outside"/>.</summary>
    public static void Make(string kind, string path, string outside)
    {
        switch (kind)
        {
            case Directory:
                System.IO.Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case DanglingLink:
                File.CreateSymbolicLink(path, Path.Combine(outside, "nothing-here"));
                break;
            case LinkOutside:
                File.WriteAllText(Path.Combine(outside, "target"), "outside");
                File.CreateSymbolicLink(path, Path.Combine(outside, "target"));
                break;
            case Fifo:
                Assert.Equal(0, mkfifo(path, 0b110_100_100));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>The link's target, untouched: nothing was written through the link.</summary>
    public static void AssertOutsideUntouched(string kind, string outside)
    {
        if (kind == LinkOutside)
        {
            Assert.Equal("outside", File.ReadAllText(Path.Combine(outside, "target")));
        }

        Assert.False(File.Exists(Path.Combine(outside, "nothing-here")));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
