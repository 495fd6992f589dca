namespace Homeday.Engine.Scenes;

/// <summary>Which per-frame moments a component type overrides, so passes visit only those.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Start = 1,
    FixedUpdate = 2,
    Update = 4,
    LateUpdate = 8,
    Focus = 16,
}
