namespace Homeday.Engine.Platform;

public enum LogLevel
{
    /// <summary>The engine's and the host's own running commentary: written only when asked for (--verbose).</summary>
    Debug,
    Info,
    Warning,
    Error,
}
