/*
 * Opens the gameplay scene for the mode and level of each case and compares canvas rectangles of
 * speech bubbles with those of the controls. The bubbles come from the chosen level, the controls
 * from the driver's gp_2 and gp_3 groups and from the level's own action-bound buttons. Inactive
 * objects are collected too, so the layout is checked without playing on to the moment when they
 * show.
 */
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>What the family says is never laid over a control the player needs at the same moment.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class SpeechBubbleLayoutTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(LevelLabelTests.EveryLevel), MemberType = typeof(LevelLabelTests))]
    public void SpeechBubblesSitClearOfTheJoystickRunAndTheActionButtons(int mode, int level)
    {
        run.Open(SceneBuildIndex.Gameplay, mode, level);
        run.Host.Step();
        var driver = GameRun.Driver;
        var chosen = driver.ChosenLevel!;

        var bubbles = chosen.GetComponentsInChildren<UiRect>(includeInactive: true).Where(r => r.Name == "Bubble").ToList();
        var controls = new List<SceneObject>();
        controls.AddRange(driver.gp_2!.GetComponentsInChildren<UiRect>(includeInactive: true).Where(r => r.Name is "Joystick" or "SprintButton").Select(r => r.SceneObject));
        controls.AddRange(driver.gp_3!.GetComponentsInChildren<UiButton>(includeInactive: true).Select(b => b.SceneObject));
        controls.AddRange(chosen.GetComponentsInChildren<UiKeyBinding>(includeInactive: true).Where(b => b.Input == InputButtons.Action).Select(b => b.SceneObject));

        // Only a positive area counts as covering: an intersection with zero width or height
        // passes. Each offending pair is named, so one failure lists them together.
        var covered = (from bubble in bubbles
                       from control in controls
                       let overlap = bubble.CanvasRect.Intersect(control.GetComponent<UiRect>()!.CanvasRect)
                       where overlap.Width * overlap.Height > 0
                       select $"{bubble.SceneObject.Parent?.Name} over {control.Name}").ToList();
        Assert.True(covered.Count == 0, string.Join(", ", covered));
    }
}
