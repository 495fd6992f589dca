using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>Swings a door about its hinge as its controller plays the opening state; a disabled controller leaves it shut.</summary>
public sealed class DoorSwing : SceneComponent
{
    public const string OpeningState = "Opening";
    public const string OpenState = "Open";

    public AnimationController? controller;

    /// <summary>The door leaf's hinge; it turns about the vertical axis.</summary>
    public Transform? hinge;

    public float openDegrees = 100f;

    protected override void LateUpdate()
    {
        if (controller is null || hinge is null)
        {
            return;
        }

        var share = OpenShare(controller);
        hinge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -share * openDegrees * MathF.PI / 180f);
    }

    /// <summary>How far open a controller playing the opening states is: 0 shut (or disabled), 1 open.</summary>
    public static float OpenShare(AnimationController controller) => !controller.Enabled ? 0f : controller.CurrentState switch
    {
        OpeningState => (float)Math.Clamp(controller.NormalizedTime, 0, 1),
        OpenState => 1f,
        _ => 0f,
    };
}
