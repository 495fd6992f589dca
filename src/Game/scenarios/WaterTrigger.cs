using Homeday.Engine.Physics;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.scenarios;

/// <summary>Where the hose is taken up: the player walking in stops walking and is offered the spray instead.</summary>
public sealed class WaterTrigger : SceneComponent
{
    /// <summary>Shown on arrival in place of the walking controls.</summary>
    public SceneObject? SprayWater;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        GetComponent<MeshRenderer>()?.Enabled = false;
        Gameplay_Script_Handler.gsh?.thirdPersonControl?.SetActive(false);
        SprayWater?.SetActive(true);
    }
}
