/*
 * Opens levels of mode 1 with the shape cues on or off and watches the markers over many frames.
 * The cue setting is made before OpenLevel, which also closes the objective dialog so that the
 * level is running when the test looks. Movement and flashing are shown by collecting the distinct
 * values seen, not by checking one frame.
 */
using System.Text.RegularExpressions;
using Homeday.Content.Levels.Mode1;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests;

/// <summary>Markers that speak through shapes as well as colours, for players who cannot tell the colours apart.</summary>
[Collection(GameWorldCollection.Name)]
public sealed partial class ShapeCueTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRingToGoToPulsesWithAnArrowheadWhileShapesAreOn(bool shapes)
    {
        run.World.App.ShapeCues = shapes;
        OpenLevel(level: 0);

        var chevrons = Chevrons();
        Assert.NotEmpty(chevrons);
        if (!shapes)
        {
            // With shapes off the arrowheads still exist in the scene, but none may be active.
            Assert.DoesNotContain(chevrons, c => c.ActiveInHierarchy);
            return;
        }

        var chevron = Assert.Single(chevrons, c => c.ActiveInHierarchy);
        var heights = new HashSet<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            run.Host.Step();
            // Rounding to 0.01 keeps tiny differences from counting as movement; more than five
            // distinct heights in 60 frames are needed.
            heights.Add(MathF.Round(chevron.Transform.LocalPosition.Y, 2));
        }

        Assert.True(heights.Count > 5, "the arrowhead does not move");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTimersWarningFlashesABangWhileTheTimeKeepsItsFormatAndRed(bool shapes)
    {
        run.World.App.ShapeCues = shapes;
        OpenLevel(level: 2);
        var timer = GameRun.Driver.timer!;
        var warning = timer.GetComponentsInChildren<UiRect>(includeInactive: true).Single(r => r.Name == "HurryUp").SceneObject;
        var bang = warning.GetComponentsInChildren<UiText>(includeInactive: true).Single(t => t.Text == "!").SceneObject;
        Assert.False(GameRun.Shown(warning));

        // Skips the limit less 25 s, by which time the warning must be up.
        run.Host.RunFor(L02FireInTheGarden.Definition.TimeLimit!.Value - 25);
        Assert.True(GameRun.Shown(warning));
        var shown = new HashSet<bool>();
        for (var frame = 0; frame < 120; frame++)
        {
            run.Host.Step();
            shown.Add(GameRun.Shown(bang));
        }

        // With shapes on, the bang must be seen both shown and hidden within 120 frames, which is
        // what makes it a flash. With shapes off, hidden is the one state allowed.
        Assert.Equal(shapes ? [true, false] : [false], shown);
        var time = timer.GetChild(0).GetComponent<UiText>()!;
        Assert.Matches(MinutesSeconds(), time.Text);
        Assert.Equal(new Color(1, 0, 0, 1), time.Color);
    }

    private void OpenLevel(int level)
    {
        run.Open(SceneBuildIndex.Gameplay, mode: 1, level: level);
        var driver = GameRun.Driver;
        run.RunUntil(() => GameRun.Shown(driver.objective_dailoug), 10, "the objective dialog");
        run.Click(driver.objective_dailoug!.GetChild(2));
        run.Host.RunFor(1);
    }

    /// <summary>
    /// Searches from the scene's roots with inactive objects included, because the case with shapes
    /// off has to find arrowheads that are hidden.
    /// </summary>
    private List<SceneObject> Chevrons() =>
        [.. run.World.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            .Select(m => m.SceneObject).Where(o => o.Name == "Chevron")];

    /// <summary>
    /// Both parts need two digits: 00:25 matches, 0:25 does not.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d$")]
    private static partial Regex MinutesSeconds();
}
