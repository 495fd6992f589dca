namespace Homeday.Engine.Platform;

/// <summary>One graphics quality level: its name and the anti-aliasing and vertical sync it brings.</summary>
public readonly record struct QualityPreset(string Name, int AntiAliasing, int VSyncCount);
