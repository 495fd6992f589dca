namespace Homeday.Desktop.Folders;

/// <summary>
/// What the folder rules read from the system: the platform, environment variables, the home
/// directory and small text files. Tests hand in a table instead of the real system.
/// </summary>
public sealed record SystemEnvironment(HostPlatform Platform, Func<string, string?> Variable, string? Home, Func<string, string?> ReadText)
{
    /// <summary>This process's system.</summary>
    public static SystemEnvironment Current() => new(
        OperatingSystem.IsWindows() ? HostPlatform.Windows : OperatingSystem.IsMacOS() ? HostPlatform.MacOS : HostPlatform.Linux,
        Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        ReadSmallFile);

    /// <summary>A small settings file's text, or null when it is missing, unreadable or too large to be one.</summary>
    private static string? ReadSmallFile(string path)
    {
        const long largest = 64 * 1024;
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length <= largest ? File.ReadAllText(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
