using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.state;

namespace Homeday.Game.behaviours;

/// <summary>
/// On a house door: remembers which house the player touched last, so the door-open button opens
/// that one. On a ladder's foot: offers the action button.
/// </summary>
public sealed class CollisoinDetect : SceneComponent
{
    /// <summary>True on a ladder's foot, false on a door.</summary>
    public bool Ladder;

    protected override void OnContactEnter(Contact contact)
    {
        if (!contact.Other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        if (Ladder)
        {
            Gameplay_Script_Handler.gsh?.ActionButton?.SetActive(true);
            return;
        }

        // The door sits under a frame under its house: the house's place among the houses is the number.
        var house = SceneObject.Parent?.Parent;
        if (house is not null)
        {
            GameConstants.HouseNo = house.Transform.SiblingIndex;
        }
    }
}
