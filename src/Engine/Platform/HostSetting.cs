namespace Homeday.Engine.Platform;

/// <summary>
/// One of the host's own preferences as the settings panel shows it: a row on the page named by
/// <paramref name="Section"/>, whose button steps through the choices. The host owns the value and
/// keeps it; <paramref name="Current"/> may change behind the panel's back (F11 turns full screen).
/// </summary>
public sealed record HostSetting(string Section, string Name, string Caption, IReadOnlyList<string> Choices, Func<int> Current, Action<int> Choose);
