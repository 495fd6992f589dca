using System.Numerics;
using Homeday.Engine.Kits;
using Homeday.Engine.Scenes;

namespace Homeday.Game.level;

/// <summary>
/// The on-screen pedals and steering buttons of the car controls: while the mouse (or a finger)
/// holds one down, the car gets full throttle, brake or steering from it, on top of keys and pad.
/// </summary>
public sealed class CarPedals : SceneComponent
{
    public CarController? car;

    public SceneObject? gas;

    public SceneObject? brake;

    public SceneObject? left;

    public SceneObject? right;

    protected override void Update()
    {
        if (car is null)
        {
            return;
        }

        var held = World.Ui.PressedObject;
        car.PedalAxes = new Vector2(Axis(held, right, left), Axis(held, gas, brake));
    }

    // Hidden controls hold nothing down.
    protected override void OnDisable() => car?.PedalAxes = Vector2.Zero;

    private static float Axis(SceneObject? held, SceneObject? positive, SceneObject? negative)
    {
        if (held is null)
        {
            return 0;
        }

        return (held == positive ? 1f : 0f) - (held == negative ? 1f : 0f);
    }
}
