/*
 * Colliders tagged Player hide the assigned button on each stay call and show it again on exit;
 * with no button assigned, both do nothing.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Hides the sprint button while the player stands in its area.</summary>
public sealed class Sprint_on : SceneComponent
{
    public SceneObject? Sprint_btn;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            // Repeated during the stay, so a button shown by other code gets hidden again.
            Sprint_btn?.SetActive(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            Sprint_btn?.SetActive(true);
        }
    }
}
