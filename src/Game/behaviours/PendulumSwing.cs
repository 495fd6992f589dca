using System.Numerics;
using Homeday.Engine.Animation;
using Homeday.Engine.Scenes;

namespace Homeday.Game.behaviours;

/// <summary>Rocks a hanging seat back and forth about its hinge's x axis while its controller is switched on; at rest it hangs straight.</summary>
public sealed class PendulumSwing : SceneComponent
{
    public AnimationController? controller;

    public Transform? hinge;

    public float degrees = 35f;

    public float periodSeconds = 2.4f;

    private double swinging;

    protected override void LateUpdate()
    {
        if (hinge is null)
        {
            return;
        }

        swinging = controller is { Enabled: true } ? swinging + World.Clock.DeltaTime : 0;
        var angle = degrees * MathF.PI / 180f * MathF.Sin((float)(swinging / periodSeconds * Math.Tau));
        hinge.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle);
    }
}
