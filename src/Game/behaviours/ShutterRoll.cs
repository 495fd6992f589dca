using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;
using Homeday.Game.level;

namespace Homeday.Game.behaviours;

/// <summary>
/// Rolls a shop shutter up into its top as its controller plays the opening states (as a door
/// swings open); a disabled controller leaves it down. The blind hangs from its top edge, so
/// shortening it rolls it up.
/// </summary>
public sealed class ShutterRoll : SceneComponent
{
    /// <summary>What is left of the blind when it is fully up.</summary>
    private const float RolledShare = 0.06f;

    public AnimationController? controller;

    /// <summary>The blind, hanging down from its origin at the top of the opening.</summary>
    public Transform? blind;

    protected override void LateUpdate()
    {
        if (controller is not null && blind is not null)
        {
            blind.LocalScale = new Vector3(1, 1 - ((1 - RolledShare) * DoorSwing.OpenShare(controller)), 1);
        }
    }
}
