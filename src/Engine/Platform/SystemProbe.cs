using System.Net.NetworkInformation;

namespace Homeday.Engine.Platform;

/// <summary>Reads memory size and network state from the operating system.</summary>
internal static class SystemProbe
{
    private const string MemInfoPath = "/proc/meminfo";

    public static int TotalMemoryMb()
    {
        try
        {
            if (File.Exists(MemInfoPath) && ParseMemTotalMb(File.ReadAllText(MemInfoPath)) is { } mb)
            {
                return mb;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Fall through to what the runtime knows.
        }

        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }

    /// <summary>The MemTotal line ("MemTotal:  16318480 kB") in megabytes; null when absent or malformed.</summary>
    public static int? ParseMemTotalMb(string memInfo)
    {
        foreach (var line in memInfo.AsSpan().EnumerateLines())
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal))
            {
                continue;
            }

            var rest = line["MemTotal:".Length..].Trim();
            var space = rest.IndexOf(' ');
            var digits = space < 0 ? rest : rest[..space];
            var unit = space < 0 ? ReadOnlySpan<char>.Empty : rest[(space + 1)..].Trim();
            return unit.Equals("kB", StringComparison.Ordinal) && long.TryParse(digits, out var kb) && kb >= 0
                ? (int)Math.Min(kb / 1024, int.MaxValue)
                : null;
        }

        return null;
    }

    /// <summary>True when any interface other than loopback is up.</summary>
    public static bool AnyNetworkUp()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                {
                    return true;
                }
            }
        }
        catch (NetworkInformationException)
        {
            // No way to tell; treat as offline, as a phone without service would be.
        }

        return false;
    }
}
