using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.behaviours;

/// <summary>
/// Fills an image from empty to full over a span of game time each time its object is shown, so a
/// loading cover shows how much of its wait is left.
/// </summary>
public sealed class ProgressFill : SceneComponent
{
    public UiImage Fill = null!;

    /// <summary>Game seconds from empty to full.</summary>
    public float Duration = 1f;

    private double elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Fill.FillAmount = 0;
    }

    protected override void Update()
    {
        elapsed += World.Clock.DeltaTime;
        Fill.FillAmount = Duration > 0 ? (float)(elapsed / Duration) : 1f;
    }
}
