using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>The car of the driving levels: its references and the switch between walking and car controls.</summary>
public sealed partial class Gameplay_Script_Handler
{
    public SceneObject? vehicleControls;

    /// <summary>The family car; it carries the car kit's controller.</summary>
    public SceneObject? playerCar;

    /// <summary>The chase camera of the market drive (and of levels 3 and 10).</summary>
    public SceneObject? carcam;

    /// <summary>The chase camera of every other drive.</summary>
    public SceneObject? vehicleCam;

    /// <summary>The marker at the car door, hidden once the parent is in.</summary>
    public SceneObject? playerCarEnter;

    /// <summary>The partner, seated beside the driver on the hospital drive.</summary>
    public SceneObject? Legacy_dad;

    /// <summary>The passenger seat pose.</summary>
    public SceneObject? AI_position;

    public void loadCarControls()
    {
        vehicleControls?.SetActive(true);
        thirdPersonControl?.SetActive(false);
    }

    public void loadThirdPersonControls()
    {
        thirdPersonControl?.SetActive(true);
        vehicleControls?.SetActive(false);
    }
}
