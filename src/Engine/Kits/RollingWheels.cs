using Homeday.Engine.Scenes;

namespace Homeday.Engine.Kits;

/// <summary>Turns a driven car's wheels (their constant-rotation behaviours) at the rate its speed rolls them.</summary>
public sealed class RollingWheels : SceneComponent
{
    public List<ConstantRotation> Wheels { get; set; } = [];

    public float WheelRadius { get; set; } = 0.32f;

    protected internal override void Update()
    {
        if (GetComponent<CarController>() is not { } car || WheelRadius <= 0)
        {
            return;
        }

        var degreesPerSecond = car.Speed / WheelRadius * 180f / MathF.PI;
        for (var i = 0; i < Wheels.Count; i++)
        {
            Wheels[i].DegreesPerSecond = degreesPerSecond;
        }
    }
}
