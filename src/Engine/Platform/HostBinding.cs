namespace Homeday.Engine.Platform;

/// <summary>
/// A control the player can rebind, as the settings panel shows it: a caption and a button that
/// shows what is bound (<paramref name="Shown"/>, which the host keeps up to date, "Press a key…"
/// while it listens) and asks the host to take the next key or pad button (<paramref name="Listen"/>).
/// </summary>
public sealed record HostBinding(string Section, string Name, string Caption, Func<string> Shown, Action Listen);
