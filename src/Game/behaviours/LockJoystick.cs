using System.Collections;
using Homeday.Engine.Scenes;
using Homeday.Engine.Timing;

namespace Homeday.Game.behaviours;

/// <summary>Hides the touch joystick for a while of game time, so the player stays put.</summary>
public sealed class LockJoystick : SceneComponent
{
    public SceneObject? joystick;

    public void LockPositionForTime(float t) => StartRoutine(LockRoutine(t));

    private IEnumerator LockRoutine(float t)
    {
        joystick?.SetActive(false);
        World.Log.Info("joystick should be off");
        yield return new WaitForSeconds(t);
        joystick?.SetActive(true);
        World.Log.Info("joystick should be on");
    }
}
