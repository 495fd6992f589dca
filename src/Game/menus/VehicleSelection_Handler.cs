using System.Collections;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;
using Homeday.Game.state;

namespace Homeday.Game.menus;

/// <summary>
/// The vehicle screen: browse the vehicles one at a time with each one's engine running and its
/// statistics shown, pick a colour the first time a vehicle is ever chosen, then start the garage
/// copy of the gameplay scene. The backdrop and sky follow the selected mode-1 level.
/// </summary>
public sealed class VehicleSelection_Handler : SceneComponent
{
    /// <summary>Seconds between the last press of the choose button and the scene load.</summary>
    public const float SceneStartDelay = 2f;

    /// <summary>The index of the vehicle on show.</summary>
    public int shownId;

    /// <summary>One entry per vehicle; only its length is read, as the vehicle count.</summary>
    public float[] cameraLookAt_ZAxis = [];

    public SceneObject rightButton = null!;
    public SceneObject leftButton = null!;
    public SceneObject selectButton = null!;
    public SceneObject coinBar = null!;
    public SceneObject vehicleSelectionObject = null!;
    public bool showStats;
    public SceneObject[] vehicleStats = [];
    public SceneObject[] colorPicker = [];

    /// <summary>One engine-sound object per vehicle; switched on, its source plays from the beginning.</summary>
    public SceneObject[] vehicleRev = [];

    public SceneObject mountains = null!;
    public SceneObject City = null!;
    public int selectedLevel_Prefs;
    public SkyMaterial citySkybox = null!;
    public SkyMaterial MountainSkybox = null!;

    private int VehicleCount => cameraLookAt_ZAxis.Length;

    public void initializeData()
    {
        RefreshButtons();
        selectedLevel_Prefs = World.Store.GetInt(SaveKeys.SelectedLevel, 1);
        var city = selectedLevel_Prefs is 6 or 7 or 9 or 10;
        City.SetActive(city);
        mountains.SetActive(!city);
        World.Rendering.Sky = city ? citySkybox : MountainSkybox;
    }

    public void SelectionButtonEvent(string temp)
    {
        SoundManager_Script.ClickIfPresent();
        var step = temp switch
        {
            "Left" => -1,
            "Right" => 1,
            _ => 0,
        };

        SwitchEngine(shownId, false);

        // The ends have no button that goes further; a key or a stray call past them moves nothing.
        var next = shownId + step;
        if (step != 0 && next >= 0 && next < VehicleCount)
        {
            shownId = next;
            RefreshButtons();
        }

        SwitchEngine(shownId, true);
    }

    public void selectCurrentCar()
    {
        var colorKey = SaveKeys.CarColor(shownId);
        if (World.Store.GetInt(colorKey, 0) == 1)
        {
            SoundManager_Script.ClickIfPresent();
            StartRoutine(delayedSceneStart());
            return;
        }

        leftButton.SetActive(false);
        rightButton.SetActive(false);
        coinBar.SetActive(false);
        selectButton.SetActive(true);
        At(colorPicker, shownId)?.SetActive(true);
        World.Store.SetInt(colorKey, 1);
    }

    public void backVehicleSelection()
    {
        SoundManager_Script.ClickIfPresent();
        vehicleSelectionObject.SetActive(false);
    }

    private IEnumerator delayedSceneStart()
    {
        selectButton.SetActive(false);
        yield return new WaitForSeconds(SceneStartDelay);
        Menus_Script_Handler.msh?.loadingScreenObject.SetActive(true);
        World.Scenes.Load(SceneBuildIndex.TutorialGameplay);
    }

    private void RefreshButtons()
    {
        leftButton.SetActive(shownId != 0);
        rightButton.SetActive(shownId != VehicleCount - 1);
        selectButton.SetActive(true);
        if (!showStats)
        {
            return;
        }

        foreach (var panel in vehicleStats)
        {
            panel.SetActive(false);
        }

        At(vehicleStats, shownId)?.SetActive(true);
    }

    private void SwitchEngine(int vehicle, bool on) => At(vehicleRev, vehicle)?.SetActive(on);

    private static SceneObject? At(SceneObject[] objects, int i) => i >= 0 && i < objects.Length ? objects[i] : null;
}
