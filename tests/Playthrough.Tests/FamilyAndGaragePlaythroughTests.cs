/*
 * Follows choices made on the family screen and in the garage into the scenes that use them.
 * ChooseMomsLooks sets hair, skin and clothes by clicks and a drag, and AssertWearsTheLooks later
 * compares the parent's textures with the catalogue entries behind those clicks, so the two
 * helpers must change together. The garage tests go on into scene 2 and check that it runs as free
 * roam: no chosen level, no timer, and no failure after a long time. One of them does so with a
 * level already saved, which must neither be opened nor lost.
 */
using System.Numerics;
using Homeday.Content.Menus;
using Homeday.Content.Scenes;
using Homeday.Content.Vehicles;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.state;
using Homeday.Playthrough.Tests.Bot;

namespace Homeday.Playthrough.Tests;

/// <summary>
/// From scene 0 through the family screen and the garage, by clicks and drags only: the looks
/// chosen on the family screen are worn in the level and in the garage, the colour picked in the
/// garage is the garage car's.
/// </summary>
[Collection(GameWorldCollection.Name)]
public sealed class FamilyAndGaragePlaythroughTests : IDisposable
{
    private readonly PlaythroughBot bot = new();

    public void Dispose() => bot.Dispose();

    [Fact]
    public void ALookChosenOnTheFamilyScreenIsWornInTheLevel()
    {
        bot.StartGame();
        ChooseMomsLooks();

        bot.ChooseLevel(1, 0);
        bot.ConfirmObjective();

        AssertWearsTheLooks(bot.Parent);
    }

    [Fact]
    public void TheGaragePaintsItsCarAndOpensSceneTwoInFreeRoamWithTheLooksOn()
    {
        bot.StartGame();
        ChooseMomsLooks();

        bot.Click("Garage");
        // The text must be on an active label, so a note that exists but is hidden does not count.
        Assert.Contains(bot.World.Scenes.Find("VehicleSelection")!.GetComponentsInChildren<UiText>(), t => t.IsActiveAndEnabled && t.Text == VehicleScreenBuilder.ColourNote);
        bot.Click("Right");
        // Two steps to the right lead from car 0 to car 2, the index used in the saved key below.
        bot.Click("Right");
        // The first selectButton click takes the car and leads to the colours; the second, after
        // Color4, takes the colour and opens the scene.
        bot.Click("selectButton");
        bot.Click("Color4");
        bot.Click("selectButton");
        bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.TutorialGameplay, 2.5, "the garage opens scene 2");

        var car = bot.World.Scenes.Find("GarageCar")!;
        var paint = car.Transform.Find("Body")!.SceneObject.GetComponent<MeshRenderer>()!.Materials[0];
        // Colour buttons are numbered from zero, so Color4 is Colors[4], unlike the hair and skin
        // buttons, where Hair5 is Hair[4].
        Assert.Equal(VehicleCatalogue.Colors[4].ToColor(), paint.Color);
        // The store holds 1 for car 2 although the colour picked has index 4, so this value must
        // not be read as the colour index.
        Assert.Equal(1, bot.World.Store.GetInt(SaveKeys.CarColor(2)));

        var driver = PlaythroughBot.Driver;
        bot.RunUntil(() => PlaythroughBot.Shown(driver.IntroductionDialog), 6, "the tutorial's first message");
        bot.Click(driver.tutorial!.GetChild(4));
        Assert.False(PlaythroughBot.Shown(driver.charactersImages), "a tutorial face stays on screen after Skip");
        bot.RunUntil(() => PlaythroughBot.Shown(driver.objective_dailoug), 8, "the free-roam objective");
        Assert.Null(driver.ChosenLevel);
        Assert.True(PlaythroughBot.Shown(car));
        AssertWearsTheLooks(bot.Parent);
        var objective = driver.objective_dailoug!.GetChild(1).GetChild(0).GetComponent<UiText>()!;
        // The objective is typed out letter by letter, so the full text is waited for.
        bot.RunUntil(() => objective.Text == GameplaySceneBuilder.FreeRoamObjective, 8, "the free-roam objective is typed");

        // Free roam has no time limit: no timer shows, and wandering a long while fails nothing.
        bot.Click(driver.objective_dailoug.GetChild(2));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.gp_2), 3, "the controls come back");
        Assert.False(PlaythroughBot.Shown(driver.timer));
        // Fifteen minutes are 900 s of running time. The time scale of 1 afterwards shows that the
        // game was not stopped either.
        bot.Host.RunFor(15 * 60);
        Assert.False(PlaythroughBot.Shown(driver.level_fail));
        Assert.Equal(1, bot.World.Clock.TimeScale);
    }

    [Fact]
    public void TheGarageOpensFreeRoamEvenWithASavedLevel()
    {
        bot.StartGame();
        // This leaves mode 2 and level 4 in the store, the state that could pull the garage into a
        // level instead of free roam.
        bot.ChooseLevel(2, 4);
        bot.ConfirmObjective();
        bot.Click("PauseButton");
        bot.RunUntil(() => bot.World.Scenes.Find("HomeButton") is not null, 3, "the pause dialog");
        bot.Click("HomeButton");
        bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.Menu, 2, "home to the menu");
        // The button exists before it can be used, because a cover lies over the menu at first; a
        // click made too early would land on the cover.
        bot.RunUntil(() => bot.World.Scenes.Find("Garage") is { } garage && IsClickable(garage), 8, "the menu's cover lifts");

        bot.Click("Garage");
        bot.Click("selectButton");
        bot.Click("selectButton");
        bot.RunUntil(() => bot.World.Scenes.ActiveScene.BuildIndex == SceneBuildIndex.TutorialGameplay, 2.5, "the garage opens scene 2");

        var driver = PlaythroughBot.Driver;
        bot.Host.Step();
        Assert.Null(driver.ChosenLevel);
        Assert.NotNull(bot.World.Scenes.Find("GarageCar"));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.IntroductionDialog), 6, "the tutorial's first message");
        bot.Click(driver.tutorial!.GetChild(4));
        bot.RunUntil(() => PlaythroughBot.Shown(driver.objective_dailoug), 8, "the free-roam objective opens");
        Assert.False(PlaythroughBot.Shown(driver.timer));
        // Free roam must ignore the saved level without erasing it. Modes other than 1 keep their
        // level under SelectedLevel1.
        Assert.Equal((2, 4), (bot.World.Store.GetInt(SaveKeys.ModeNum), bot.World.Store.GetInt(SaveKeys.SelectedLevel1)));
    }

    /// <summary>Family screen: turn Mom by dragging, grey hair, the third skin, the Smart parent's clothes, then Choose.</summary>
    private void ChooseMomsLooks()
    {
        bot.Click("Family");
        var mom = bot.World.Scenes.Find("FamilyMom")!.Transform;
        var facing = mom.Forward;
        var area = bot.World.Scenes.Find("DragArea")!.GetComponent<UiRect>()!.CanvasRect.Center;
        UiPointerDriver.Drag(bot.Host, area, area + new Vector2(150, 0));
        // For unit vectors a dot product under 0.5 means a turn of more than 60 degrees, so a
        // slight wobble does not pass.
        Assert.True(Vector3.Dot(facing, mom.Forward) < 0.5f, "dragging across the stage did not turn Mom");

        bot.Click("HairTab");
        bot.Click("Hair5");
        bot.Click("SkinTab");
        bot.Click("Skin3");
        bot.Click("ParentsTab");
        // One step back from the parent shown at first has to land on Parents[2], the entry
        // AssertWearsTheLooks expects.
        bot.Click("PreviousParent");
        bot.Click("WearParent");
        bot.Click("Choose");
    }

    /// <summary>
    /// Hit-tests the button's centre and accepts a hit on something inside the button, such as its
    /// label. A hit on anything else, or none at all, means it is covered or out of reach.
    /// </summary>
    private bool IsClickable(SceneObject button) =>
        bot.World.Ui.HitTest(button.GetComponent<UiRect>()!.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(button.Transform);

    private void AssertWearsTheLooks(SceneObject parent)
    {
        // Collects the first material's texture from all the parent's renderers, so the checks do
        // not depend on which mesh carries which part. The skin's glow is a colour, not a texture,
        // and is therefore checked on the material itself.
        var worn = parent.GetComponentsInChildren<MeshRenderer>().Select(r => r.Materials[0].MainTexture).ToList();
        Assert.Contains(FamilyLookOptions.Hair[4], worn);
        Assert.Contains(FamilyLookOptions.Skins[2].Tone, worn);
        Assert.Contains(FamilyLookOptions.Parents[2].Top, worn);
        Assert.Contains(FamilyLookOptions.Parents[2].Bottom, worn);
        Assert.Equal(FamilyLookOptions.Skins[2].Glow.ToColor(), bot.Assets.Family.Parent.Skin.EmissionColor);
    }
}
