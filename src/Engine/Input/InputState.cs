namespace Homeday.Engine.Input;

/// <summary>Placeholder: movement axes, named buttons and the pointer, written by a host or a test.</summary>
public sealed class InputState
{
    internal void EndFrame()
    {
    }
}
