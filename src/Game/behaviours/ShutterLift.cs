using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.behaviours;

/// <summary>Rolls a shop shutter up as its controller plays the opening states (as a door swings); a disabled controller leaves it down.</summary>
public sealed class ShutterLift : SceneComponent
{
    public AnimationController? controller;

    /// <summary>The shutter's blind; it rises from where it hangs at the start.</summary>
    public Transform? blind;

    public float liftHeight = 1.6f;

    private Vector3 down;

    protected override void Awake()
    {
        if (blind is not null)
        {
            down = blind.LocalPosition;
        }
    }

    protected override void LateUpdate()
    {
        if (controller is not null && blind is not null)
        {
            blind.LocalPosition = down + new Vector3(0, liftHeight * DoorSwing.OpenShare(controller), 0);
        }
    }
}
