using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.scenarios;

/// <summary>The vacuuming place: the player walking in is offered the vacuum button.</summary>
public sealed class VaccumOnOff : SceneComponent
{
    public SceneObject? VacuumButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            VacuumButton?.SetActive(true);
        }
    }
}
