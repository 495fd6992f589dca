namespace Homeday.Engine.Platform;

/// <summary>A button of the host's on a settings page ("Reset to defaults").</summary>
public sealed record HostCommand(string Section, string Name, string Caption, Action Run);
