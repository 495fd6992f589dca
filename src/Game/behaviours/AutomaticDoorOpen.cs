using System.Collections;
using Homeday.Engine.Animation;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Runs the door's animation for 4 s when the player walks up to it.</summary>
public sealed class AutomaticDoorOpen : SceneComponent
{
    private const float RunFor = 4f;

    // One wait for every door's routines: a walk past a door then costs only the routine itself.
    private static readonly WaitForSeconds RunTime = new(RunFor);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(Tags.Player))
        {
            return;
        }

        World.Log.Info("boy triggered");
        if (GetComponent<AnimationController>() is { } controller)
        {
            controller.Enabled = true;
        }

        StartRoutine(backanim());
    }

    private IEnumerator backanim()
    {
        yield return RunTime;
        if (GetComponent<AnimationController>() is { } controller)
        {
            controller.Enabled = false;
        }
    }
}
