using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>Spins its object about a local axis at a steady rate of game time while switched on.</summary>
public sealed class ConstantRotation : SceneComponent
{
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    public float DegreesPerSecond { get; set; } = 90f;

    public bool IsOn { get; set; } = true;

    protected internal override void Update()
    {
        if (!IsOn || DegreesPerSecond == 0 || Axis.LengthSquared() < 1e-12f)
        {
            return;
        }

        Transform.Rotate(Axis, DegreesPerSecond * World.Clock.DeltaTimeF);
    }
}
