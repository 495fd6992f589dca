using System.Numerics;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;

namespace Homeday.Engine.Tests.Kits;

public sealed class RollingWheelsTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.02);

    [Fact]
    public void TheWheelsRollAtTheRateTheSpeedTurnsThemBackwardsTooAndStopWithTheCar()
    {
        var car = host.World.CreateObject("car");
        var wheel = host.World.CreateObject("wheel", car).AddComponent<ConstantRotation>();
        var controller = car.AddComponent<CarController>(c =>
        {
            c.CanDrive = true;
            c.Acceleration = 5;
        });
        car.AddComponent<RollingWheels>(r =>
        {
            r.Wheels = [wheel];
            r.WheelRadius = 0.5f;
        });

        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(1);
        Assert.Equal(controller.Speed / 0.5f * 180f / MathF.PI, wheel.DegreesPerSecond, 1);

        controller.Park();
        host.World.Input.SetMove(new Vector2(0, -1));
        controller.CanDrive = true;
        host.RunFor(0.5);
        Assert.True(wheel.DegreesPerSecond < 0);

        controller.Park();
        host.Step();
        Assert.Equal(0, wheel.DegreesPerSecond);
    }
}
