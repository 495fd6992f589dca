namespace Homeday.Engine.Ui;

/// <summary>Placeholder: canvases and pointer dispatch of a world.</summary>
public sealed class UiSystem
{
    private readonly GameWorld world;

    internal UiSystem(GameWorld world) => this.world = world;

    internal void Dispatch() => _ = world;
}
