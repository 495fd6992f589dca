/*
 * Opens the garage from the main menu and checks browsing, engine sounds, the backdrop, the colour
 * picker and the start of the garage scene. Nothing is opened in a constructor: each test calls
 * Open, after storing a level if it needs one, and gets the VehicleSelection_Handler whose public
 * objects it then reads. The first press of the select button normally opens the picker for the
 * shown vehicle, and the second starts the scene after a delay. The helpers take the run as a
 * parameter, because one test works with two runs in turn.
 */
using Homeday.Content.Vehicles;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Game.menus;
using Homeday.Game.state;
using Homeday.Game.Tests.state;

namespace Homeday.Game.Tests.menus;

/// <summary>The garage screen in the real menu, opened with the main menu's Garage button and worked by clicks.</summary>
[Collection(GameWorldCollection.Name)]
public sealed class VehicleScreenTests : IDisposable
{
    private readonly MenuRun run = new();

    public void Dispose() => run.Dispose();

    private static VehicleSelection_Handler Garage(MenuRun run) => run.World.Scenes.FindObjectOfType<VehicleSelection_Handler>()!;

    [Fact]
    public void BrowsingShowsOneStatisticsPanelAndHidesTheArrowAtEachEnd()
    {
        var garage = Open(run);
        var last = VehicleCatalogue.All.Count - 1;
        // The first vehicle has nothing to its left, so only that arrow is hidden.
        Assert.Equal((false, true, true), Arrows(garage));

        for (var i = 1; i <= last; i++)
        {
            run.Click("Right");
            Assert.Equal(i, garage.shownId);
            // Compares the whole row of panels, so a panel left on from the vehicle before fails
            // as well.
            Assert.Equal(Enumerable.Range(0, last + 1).Select(s => s == i), garage.vehicleStats.Select(p => p.ActiveSelf));
        }

        Assert.Equal((true, false, true), Arrows(garage));
        run.Click("Left");
        Assert.Equal((last - 1, true, true), (garage.shownId, garage.leftButton.ActiveSelf, garage.rightButton.ActiveSelf));
        // One click for Garage, one for each Right and one for Left: with last = 3 that is 1 + 3 +
        // 1 = 5.
        Assert.Equal(1 + last + 1, run.Clicks);
    }

    [Fact]
    public void BrowsingSilencesTheEngineBeforeAndStartsTheNextOneFromTheBeginning()
    {
        var garage = Open(run);
        Assert.True(Engine(garage, 0).IsPlaying);

        run.Click("Right");
        Assert.False(Engine(garage, 0).IsPlaying);
        Assert.True(Engine(garage, 1).IsPlaying);
        Assert.InRange(Engine(garage, 1).Time, 0, 0.1);
        // Each vehicle needs a clip of its own; two sharing a name would lower the distinct count.
        Assert.Equal(VehicleCatalogue.All.Count, garage.vehicleRev.Select(r => r.GetComponent<SoundSource>()!.Clip!.Name).Distinct().Count());

        // Lets engine 1 play past the 0.1 limit, so that coming back shows a restart and not a
        // resumed sound.
        run.Host.RunFor(0.5);
        run.Click("Left");
        run.Click("Right");
        Assert.InRange(Engine(garage, 1).Time, 0, 0.1);
    }

    /// <summary>
    /// Levels 6, 7, 9 and 10 show the city; 8 and the rest show the mountains. Null stores nothing,
    /// and the garage then falls back to level 1.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    [InlineData(9, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(-3, false)]
    public void TheBackdropAndSkyFollowTheSelectedLevel(int? level, bool city)
    {
        if (level is { } l)
        {
            run.World.Store.SetInt(SaveKeys.SelectedLevel, l);
        }

        var garage = Open(run);

        Assert.Equal(level ?? 1, garage.selectedLevel_Prefs);
        Assert.Equal((city, !city), (garage.City.ActiveSelf, garage.mountains.ActiveSelf));
        Assert.Same(city ? garage.citySkybox : garage.MountainSkybox, run.World.Rendering.Sky);
    }

    [Fact]
    public void LeavingPutsTheMenusRoomAndSkyBack()
    {
        // Read before the menu is opened, so the menu scene itself must leave this sky in place
        // too.
        var sky = run.World.Rendering.Sky;
        var garage = Open(run);
        run.Click("Right");
        // Leaves with the picker open, the state in which the arrows and the coin bar are hidden
        // and have to be brought back.
        run.Click("selectButton");

        run.Click("Back");

        Assert.Same(sky, run.World.Rendering.Sky);
        Assert.True(MenuRun.Menu.main_menu_screen.ActiveSelf);
        Assert.False(garage.vehicleSelectionObject.ActiveSelf);
        Assert.Null(run.World.Scenes.Find("VehicleShowroom"));
        run.Click("Garage");
        // Both arrows show because the garage reopens on vehicle 1, which has a neighbour on each
        // side.
        Assert.Equal((true, true, true), Arrows(garage));
        Assert.True(garage.coinBar.ActiveSelf);
        Assert.All(garage.colorPicker, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void TheFirstChoiceOpensTheColourPickerWhoseColoursRecolourTheVehicleThenTheSecondStartsTheGarage()
    {
        var garage = Open(run);
        run.Click("Right");
        var paint = Paint(garage, 1);

        run.Click("selectButton");
        Assert.Equal((false, false, false), (garage.leftButton.ActiveSelf, garage.rightButton.ActiveSelf, garage.coinBar.ActiveSelf));
        // Only the picker at the shown vehicle's index opens.
        Assert.Equal([false, true, false, false], garage.colorPicker.Select(p => p.ActiveSelf));
        Assert.True(garage.selectButton.ActiveSelf);
        // Opening the picker already stores 1 for this vehicle, before any colour is clicked.
        Assert.Equal(1, run.World.Store.GetInt(SaveKeys.CarColor(1)));
        Assert.Equal(0, run.World.Store.GetInt(SaveKeys.CarColor(0)));

        run.Click("Color1");
        var blue = VehicleCatalogue.Colors[1].ToColor();
        // The colour must reach both the showroom vehicle and the paint in the game's assets,
        // while vehicle 0 keeps its own.
        Assert.Equal(blue, paint.Color);
        Assert.Equal(blue, run.Assets.GarageCarPaint.Color);
        Assert.NotEqual(blue, Paint(garage, 0).Color);

        run.Click("selectButton");
        Assert.False(garage.selectButton.ActiveSelf);
        // Stops 0.1 short of the delay, where nothing may have loaded yet; the 0.15 further down
        // then passes it by 0.05.
        run.Host.RunFor(VehicleSelection_Handler.SceneStartDelay - 0.1);
        Assert.False(MenuRun.Menu.loadingScreenObject.ActiveSelf);
        Assert.Equal(SceneBuildIndex.Menu, run.World.Scenes.ActiveScene.BuildIndex);
        run.Host.RunFor(0.15);
        Assert.Equal(SceneBuildIndex.TutorialGameplay, run.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void AVehicleChosenInAnEarlierLaunchStartsTheGarageOnTheFirstPress()
    {
        // Both runs are given this same data, and the first is disposed before the second begins,
        // so the stored choice is what links them.
        using var data = new TestRun();
        using (var first = new MenuRun(data))
        {
            Open(first).SelectionButtonEvent("Right");
            first.Click("selectButton");
        }

        using var second = new MenuRun(data);
        var garage = Open(second);
        // The vehicle chosen in the first run; its stored choice makes one press enough, with no
        // picker in between.
        second.Click("Right");
        second.Click("selectButton");

        Assert.All(garage.colorPicker, p => Assert.False(p.ActiveSelf));
        Assert.Equal(0, second.World.Store.GetInt(SaveKeys.CarColor(0)));
        Assert.False(garage.selectButton.ActiveSelf);
        second.Host.RunFor(VehicleSelection_Handler.SceneStartDelay + 0.1);
        Assert.Equal(SceneBuildIndex.TutorialGameplay, second.World.Scenes.ActiveScene.BuildIndex);
    }

    [Fact]
    public void LeftAndRightKeysBrowseOnePlacePerPushAndNotWhilePicking()
    {
        var garage = Open(run);
        // Holding the axis for 30 frames still moves one place. The pushes after it go to 2, 1, 0
        // and stay at 0.
        Push(run, 1, frames: 30);
        Assert.Equal(1, garage.shownId);
        Push(run, 1);
        Push(run, -1);
        Push(run, -1);
        Push(run, -1);
        Assert.Equal(0, garage.shownId);

        run.Click("selectButton");
        // With the picker open, the key must not change the vehicle.
        Push(run, 1);
        Assert.Equal(0, garage.shownId);
    }

    [Theory]
    [InlineData("Left")]
    [InlineData("Up")]
    public void ABrowsePastTheEndOrWithAnotherWordMovesNothingAndRestartsTheEngine(string word)
    {
        var garage = Open(run);
        // Plays past the 0.05 limit, so that a time below it can only come from a restart.
        run.Host.RunFor(0.5);

        // Called directly, because the left arrow is hidden at the first vehicle and no button
        // sends the other word.
        garage.SelectionButtonEvent(word);

        Assert.Equal(0, garage.shownId);
        Assert.Equal((false, true, true), Arrows(garage));
        Assert.True(Engine(garage, 0).IsPlaying);
        Assert.InRange(Engine(garage, 0).Time, 0, 0.05);
    }

    private static VehicleSelection_Handler Open(MenuRun run)
    {
        run.OpenPastCover();
        run.Click("Garage");
        return Garage(run);
    }

    /// <summary>Holds the horizontal axis for some frames, then lets go.</summary>
    private static void Push(MenuRun run, float axis, int frames = 2)
    {
        run.World.Input.SetMove(new System.Numerics.Vector2(axis, 0));
        run.Host.Step(frames);
        // Letting go and stepping a frame ends the push, so the next one counts as new.
        run.World.Input.SetMove(System.Numerics.Vector2.Zero);
        run.Host.Step();
    }

    private static (bool Left, bool Right, bool Select) Arrows(VehicleSelection_Handler garage) =>
        (garage.leftButton.ActiveSelf, garage.rightButton.ActiveSelf, garage.selectButton.ActiveSelf);

    private static SoundSource Engine(VehicleSelection_Handler garage, int vehicle) => garage.vehicleRev[vehicle].GetComponent<SoundSource>()!;

    private static Material Paint(VehicleSelection_Handler garage, int vehicle)
    {
        // Climbs from the engine's object to the showroom and comes down by name to the body,
        // whose first material is the paint. Renaming a part or reordering the materials breaks
        // this path.
        var showroom = garage.vehicleRev[vehicle].Transform.Parent!;
        return showroom.Find("Turn" + vehicle)!.Find("Vehicle" + vehicle)!.Find("Body")!.SceneObject.GetComponent<MeshRenderer>()!.Materials[0];
    }
}
