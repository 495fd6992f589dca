using Homeday.Engine.Kits;
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// A traffic car on its path: while the player (walking or driving) is in the volume in front of
/// it, it waits and its wheels (children 4 to 7) stop turning; then it goes on from where it stood.
/// </summary>
public sealed class TrafficScript : SceneComponent
{
    private const int FirstWheel = 4;
    private const int WheelCount = 4;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            GetComponent<PathMover>()?.Pause();
            TurnWheels(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.CompareTag(Tags.Player))
        {
            GetComponent<PathMover>()?.Resume();
            TurnWheels(true);
        }
    }

    private void TurnWheels(bool on)
    {
        for (var i = FirstWheel; i < FirstWheel + WheelCount && i < SceneObject.ChildCount; i++)
        {
            SceneObject.GetChild(i).GetComponent<ConstantRotation>()?.IsOn = on;
        }
    }
}
