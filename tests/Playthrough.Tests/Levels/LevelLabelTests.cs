using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Levels;

/// <summary>Every bar a level can show and every action button it offers says in words what it is for; every bar shows the picture of its name.</summary>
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
    public void EveryBarAndActionButtonHasALabelAndEveryBarItsPicture(int mode, int level)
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
        controls.Add(driver.imageParent!.SceneObject);

        var unlabelled = controls.Distinct().Where(c => !c.GetComponentsInChildren<UiText>(includeInactive: true).Exists(t => t.Text.Any(char.IsLetter))).Select(c => c.Name).ToList();
        Assert.True(unlabelled.Count == 0, "Without a label: " + string.Join(", ", unlabelled));

        // Each bar also shows the picture of the name it carries.
        var bars = controls.Distinct().Where(c => c.GetComponent<UiSlider>() is not null || c == driver.imageParent.SceneObject);
        var withoutIcon = bars.Where(b => !ShowsIconOfItsName(b)).Select(b => b.Name).ToList();
        Assert.True(withoutIcon.Count == 0, "Without its picture: " + string.Join(", ", withoutIcon));
    }

    /// <summary>Naming a bar shows that name's picture and no other; a name with no picture shows none.</summary>
    [Theory]
    [InlineData("Progress")]
    [InlineData("Fire")]
    [InlineData("Water")]
    [InlineData("Flowers")]
    [InlineData("Clean")]
    [InlineData("Dishes")]
    [InlineData("Song")]
    [InlineData("Climb")]
    [InlineData("Plough")]
    [InlineData("Park")]
    [InlineData("Nothing")]
    public void NamingABarShowsThePictureOfThatName(string name)
    {
        using var host = new HeadlessHost(new WorldOptions { LogToConsole = false });
        var ui = new UiKit(host.World);
        var bar = ui.Slider(ui.Canvas("Hud"), "Bar", Vector2.Zero, new Vector2(440, 30), 0);
        var tag = BarTag.Build(ui, bar.SceneObject, "Fire");
        tag.Text = name;

        var shown = bar.SceneObject.GetComponentsInChildren<UiRect>().Select(r => r.SceneObject.Name).Where(n => n.StartsWith("BarIcon", StringComparison.Ordinal)).ToList();
        Assert.Equal(BarIcons.Kinds.Contains(name) ? [BarIcons.NameOf(name)] : [], shown);
        Assert.Equal(name, tag.Text);
    }

    private static bool ShowsIconOfItsName(SceneObject bar)
    {
        var name = bar.GetComponentsInChildren<UiText>(includeInactive: true).First(t => t.Text.Any(char.IsLetter)).Text;
        var icons = bar.GetComponentsInChildren<UiRect>(includeInactive: true).Select(r => r.SceneObject).Where(o => o.Name.StartsWith("BarIcon", StringComparison.Ordinal)).ToList();
        return icons.Count(i => i.ActiveSelf) == 1 && icons.Single(i => i.ActiveSelf).Name == BarIcons.NameOf(name) && icons.Single(i => i.ActiveSelf).GetComponentsInChildren<UiImage>(includeInactive: true).Count > 0;
    }
}
