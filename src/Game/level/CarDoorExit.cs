using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// Getting out of the car, once the walking controls are back: the car is parked, its cameras go
/// off, and the parent and her follow camera come back beside the driver's door, with the
/// on-screen buttons a final parking spot may have hidden.
/// </summary>
public sealed class CarDoorExit : SceneComponent
{
    /// <summary>Where the parent stands when she gets out, facing as it faces.</summary>
    public Transform? door;

    public void StepOut()
    {
        if (Gameplay_Script_Handler.gsh is not { } driver)
        {
            return;
        }

        driver.playerCar?.GetComponent<CarController>()?.Park();
        driver.carcam?.SetActive(false);
        driver.vehicleCam?.SetActive(false);
        if (driver.thirdPersonPlayer_Mother is { } parent && door is not null)
        {
            parent.Transform.Position = door.Position;
            parent.Transform.Rotation = door.Rotation;
        }

        driver.Mom_Spawn();
        driver.show_all_game_play_buttons();
    }
}
