namespace Homeday.Engine.Rendering;

/// <summary>Placeholder: what the host needs to draw a world (cameras, lights, sky).</summary>
public sealed class RenderingState
{
}
