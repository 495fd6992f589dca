using System.Collections;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.scenarios;

/// <summary>
/// Walking in swaps the object lying in the scene for its copy in the character's hands, a moment
/// after the entry so the reach shows first. Acts on every entry.
/// </summary>
public sealed class Objects_Pickup_in_hands : SceneComponent
{
    private const double PickupDelay = 0.65;

    /// <summary>The object lying in the scene (hidden).</summary>
    public SceneObject? pickupObects;

    /// <summary>Its copy in the character's hands (shown).</summary>
    public SceneObject? pickupObectinhand;

    public SceneObject? footprinton;

    public SceneObject? footprintoff;

    public SceneObject? object_to_on;

    public SceneObject? object_to_on1;

    public SceneObject? object_to_off;

    public SceneObject? object_to_off1;

    public SceneObject? cam;

    public SceneObject? sur;

    public SceneObject? can_vas;

    public SceneObject? cam1;

    public SceneObject? can_vas1;

    /// <summary>Switches to the close-up camera and its canvas.</summary>
    public void object_handler()
    {
        cam?.SetActive(true);
        sur?.SetActive(true);
        can_vas?.SetActive(true);
        cam1?.SetActive(false);
        can_vas1?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            StartRoutine(delay_for_pickup());
        }
    }

    private IEnumerator delay_for_pickup()
    {
        yield return new WaitForSeconds(PickupDelay);
        pickupObects?.SetActive(false);
        pickupObectinhand?.SetActive(true);
        footprintoff?.SetActive(false);
        footprinton?.SetActive(true);
        object_to_on?.SetActive(true);
        object_to_off?.SetActive(false);
        object_to_on1?.SetActive(true);
        object_to_off1?.SetActive(false);
    }
}
