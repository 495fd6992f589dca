using System.Collections;
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.level;

/// <summary>
/// A trigger at the car door. The player walking in fades the screen; while it is black the car
/// takes over (enableCarControls) or the walking controls come back (enableThirdPersonControl).
/// It fires once.
/// </summary>
public sealed class PlayerEntering_Car : SceneComponent
{
    private const double BlackSeconds = 2;
    private const int HospitalLevel = 3;
    private const int MarketLevel = 6;
    private const int NightDriveLevel = 10;

    /// <summary>This trigger puts the player into the car.</summary>
    public bool enableCarControls;

    /// <summary>This trigger gives the walking controls back.</summary>
    public bool enableThirdPersonControl;

    /// <summary>
    /// Ours: what the scene does once the walking controls are back (the parent and her camera
    /// shown at the car door); the hand-over itself only switches the controls.
    /// </summary>
    public SceneEvent WalkingControlsBack { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        World.Log.Info(" Triggeringggg");
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        GetComponent<BoxCollider>()?.Enabled = false;
        var driver = Gameplay_Script_Handler.gsh;
        driver?.StartRoutine(driver.initFadeToBlack(1));
        if (enableCarControls)
        {
            StartRoutine(HandOverToCar());
        }
        else if (enableThirdPersonControl)
        {
            StartRoutine(GiveWalkingBack());
        }
    }

    private IEnumerator HandOverToCar()
    {
        yield return new WaitForSeconds(BlackSeconds);
        if (Gameplay_Script_Handler.gsh is not { } driver)
        {
            yield break;
        }

        var level = driver.selectedLevel_Prefs;
        if (level == HospitalLevel)
        {
            LetDrive(driver);
            driver.carcam?.SetActive(true);
            driver.gp_2?.SetActive(true);
            driver.thirdPersonPlayerCam?.SetActive(false);
            SeatPartner(driver);
            driver.thirdPersonPlayer_Mother?.SetActive(false);
            driver.playerCarEnter?.SetActive(false);
            driver.loadCarControls();
        }

        if (level == NightDriveLevel)
        {
            LetDrive(driver);
            driver.carcam?.SetActive(true);
            driver.gp_2?.SetActive(true);
            HideWalker(driver);
            driver.enableLevelCompleteTrigger();
            driver.loadCarControls();
        }

        LetDrive(driver);
        (level == MarketLevel ? driver.carcam : driver.vehicleCam)?.SetActive(true);
        HideWalker(driver);
        driver.enableLevelCompleteTrigger();
        driver.loadCarControls();
    }

    private IEnumerator GiveWalkingBack()
    {
        yield return new WaitForSeconds(BlackSeconds);
        Gameplay_Script_Handler.gsh?.loadThirdPersonControls();
        WalkingControlsBack.Invoke();
    }

    private static void LetDrive(Gameplay_Script_Handler driver) =>
        driver.playerCar?.GetComponent<CarController>()?.CanDrive = true;

    private static void SeatPartner(Gameplay_Script_Handler driver)
    {
        if (driver.Legacy_dad is { } partner && driver.AI_position is { } seat)
        {
            partner.Transform.Position = seat.Transform.Position;
            partner.Transform.Rotation = seat.Transform.Rotation;
        }
    }

    private static void HideWalker(Gameplay_Script_Handler driver)
    {
        driver.thirdPersonPlayerCam?.SetActive(false);
        driver.thirdPersonPlayer_Mother?.SetActive(false);
        driver.playerCarEnter?.SetActive(false);
    }
}
