using Homeday.Desktop.Audio;
using Homeday.Engine;
using Homeday.Engine.Platform;

namespace Homeday.Desktop;

/// <summary>The world the window build runs: its data directory and seed, the sound device, the system's opener for links.</summary>
public static class DesktopWorldOptions
{
    public static WorldOptions For(CommandLine commandLine, string? dataDirectory) => new()
    {
        DataDirectory = dataDirectory,
        Banner = $"{BuildVersion.Title} ({System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier})",
        Seed = commandLine.Seed ?? Environment.TickCount,
        VerboseLog = commandLine.Verbose,
        SoundBackendFactory = RaylibSoundBackend.TryCreate,
        UrlOpenerFactory = static log => new SystemUrlOpener(log),
    };
}
