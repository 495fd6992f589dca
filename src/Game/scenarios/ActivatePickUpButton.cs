/*
 * Entering and leaving colliders both go through one tag check, which switches the grab button's
 * scene object on or off and ignores untagged objects.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.scenarios;

/// <summary>Shows the grab button while a pickable object is within reach.</summary>
public sealed class ActivatePickUpButton : SceneComponent
{
    public UiButton? grab;

    protected override void OnTriggerEnter(Collider other) => ShowGrab(other, true);

    protected override void OnTriggerExit(Collider other) => ShowGrab(other, false);

    private void ShowGrab(Collider other, bool shown)
    {
        if (other.SceneObject.CompareTag(SceneTags.PickUp))
        {
            // Toggles the button's whole scene object, not just its interactability; with no
            // button assigned, nothing happens.
            grab?.SceneObject.SetActive(shown);
        }
    }
}
