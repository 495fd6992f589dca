/*
 * Follows one car through a whole drive and checks that the engine sound starts with CanDrive,
 * rises in pitch with speed and stops on Park. The steps build on each other, so the speed at each
 * check depends on the runs before it.
 */
using System.Numerics;
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;
using Homeday.Engine.Kits;

namespace Homeday.Engine.Tests.Kits;

public sealed class CarEngineSoundTests
{
    private readonly HeadlessHost host = new(new WorldOptions { LogToConsole = false, Seed = 1, SoundBackend = new RecordingSoundBackend() }, frameDelta: 0.02);

    [Fact]
    public void TheHumPlaysWhileTheCarMayBeDrivenAndRisesWithTheSpeed()
    {
        var car = host.World.CreateObject("car");
        var source = car.AddComponent<SoundSource>(s => s.Clip = new SoundClip("hum", new float[1000], 1000));
        var controller = car.AddComponent<CarController>(c =>
        {
            c.MaxSpeed = 10;
            c.Acceleration = 5;
        });
        car.AddComponent<CarEngineSound>(e =>
        {
            e.IdlePitch = 0.8f;
            e.TopPitch = 1.8f;
        });
        host.RunFor(0.5);
        Assert.False(source.IsPlaying);

        controller.CanDrive = true;
        host.RunFor(0.1);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.8f, source.Pitch, 0.05f);

        host.World.Input.SetMove(new Vector2(0, 1));
        host.RunFor(1);
        // One second at 5 gives half the top speed, so the pitch is halfway: 0.8 + 0.5 × 1.0 =
        // 1.3.
        Assert.Equal(1.3f, source.Pitch, 0.05f);
        host.RunFor(2);
        Assert.Equal(1.8f, source.Pitch, 0.01f);
        Assert.True(source.Volume > 0.7f);

        controller.Park();
        // A single frame must be enough to silence it.
        host.Step();
        Assert.False(source.IsPlaying);
    }
}
