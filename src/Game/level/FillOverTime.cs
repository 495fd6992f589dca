using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.level;

/// <summary>A progress fill that runs from empty to full over a time each time its object is shown (the loading screen's bar).</summary>
public sealed class FillOverTime : SceneComponent
{
    public UiImage? fill;

    /// <summary>Seconds of game time from empty to full.</summary>
    public float duration = 2;

    private double elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        fill?.FillAmount = 0;
    }

    protected override void Update()
    {
        elapsed += World.Clock.DeltaTime;
        fill?.FillAmount = duration > 0 ? (float)(elapsed / duration) : 1;
    }
}
