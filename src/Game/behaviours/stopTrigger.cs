/*
 * A collider tagged Player pauses the PathMover on entry and resumes it on exit; others are
 * ignored.
 */
using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Holds the path-following character on its own object while the player stands in its way.</summary>
public sealed class stopTrigger : SceneComponent
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        World.Log.Info("in trigger");
        // The mover is looked up on this component's own object, not on the player; without one,
        // entry only writes the log lines.
        GetComponent<PathMover>()?.Pause();
        World.Log.Info(SceneObject.Name);
        World.Log.Info(other.SceneObject.Name);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        World.Log.Info("out trigger");
        GetComponent<PathMover>()?.Resume();
    }
}
