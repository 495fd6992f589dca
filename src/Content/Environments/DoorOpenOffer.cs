using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Content.Environments;

/// <summary>
/// Offers the level driver's door-open button when the player bumps into a shut door; an open
/// door is a walk-through volume and needs no offer.
/// </summary>
public sealed class DoorOpenOffer : SceneComponent
{
    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Self.IsTrigger || !contact.Other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        Gameplay_Script_Handler.gsh?.DoorOpenBtn?.SetActive(true);
    }
}
