using System.Reflection;

namespace Homeday.Engine.Platform;

/// <summary>The game's version as the build stamped it (set once, for every assembly, in Directory.Build.props).</summary>
public static class BuildVersion
{
    public static string Current =>
        typeof(BuildVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>The name players see: in the window title, the first log line and the settings panel.</summary>
    public static string Title => "Homeday " + Current;
}
