/*
 * A collider tagged Player activates the assigned object on entry; nothing here deactivates it, so
 * re-entry has no visible effect unless other code hid it.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

#pragma warning disable CS8981 // The scenes know this component by its lower-case name.

/// <summary>Shows a particle object when the player walks in.</summary>
public sealed class partical : SceneComponent
{
    public SceneObject? particals;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            particals?.SetActive(true);
        }
    }
}
