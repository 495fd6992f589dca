using Homeday.Content.Levels;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Every bar a level can show and every action button it offers says in words what it is for.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class LevelLabelTests : IDisposable
{
    private readonly GameRun run = new();

    public static TheoryData<int, int> EveryLevel
    {
        get
        {
            var rows = new TheoryData<int, int>();
            foreach (var mode in new[] { 1, 2 })
            {
                for (var level = 0; level < LevelCatalog.Game.Levels(mode).Count; level++)
                {
                    rows.Add(mode, level);
                }
            }

            return rows;
        }
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [MemberData(nameof(EveryLevel))]
    public void EveryBarAndActionButtonHasALabel(int mode, int level)
    {
        run.Open(SceneBuildIndex.Gameplay, mode, level);
        run.Host.Step();
        var driver = GameRun.Driver;
        var chosen = driver.ChosenLevel!;

        // The level's own action buttons (the ones the action key presses) and bars, and the HUD's
        // tool buttons and bars it may show; browsing arrows and keypad keys are not actions.
        var controls = new List<SceneObject>();
        controls.AddRange(chosen.GetComponentsInChildren<UiKeyBinding>(includeInactive: true).Where(b => b.Input == InputButtons.Action).Select(b => b.SceneObject));
        controls.AddRange(driver.gp_3!.GetComponentsInChildren<UiButton>(includeInactive: true).Select(b => b.SceneObject));
        controls.AddRange(chosen.GetComponentsInChildren<UiSlider>(includeInactive: true).Select(s => s.SceneObject));
        controls.Add(driver.taskslider!.SceneObject);
        controls.Add(driver.fireSlider!.SceneObject);

        var unlabelled = controls.Distinct().Where(c => !c.GetComponentsInChildren<UiText>(includeInactive: true).Exists(t => t.Text.Any(char.IsLetter))).Select(c => c.Name).ToList();
        Assert.True(unlabelled.Count == 0, "Without a label: " + string.Join(", ", unlabelled));
    }
}
