/*
 * Runs particle effects in a headless world and checks how many particles live, where they fly and
 * how they blend. Tests that need a running emitter build it through one helper on a shared host,
 * let game time pass with RunFor, then read LiveCount or Live. The host steps 0.05 s a frame, so
 * expected counts follow from rate times time. The blend test needs no world and asks the settings
 * directly.
 */
using System.Numerics;
using Homeday.Engine.Effects;
using Homeday.Engine.Hosting;
using Homeday.Engine.Rendering;

namespace Homeday.Engine.Tests.Effects;

public sealed class ParticleEmitterTests
{
    private readonly HeadlessHost host = new(frameDelta: 0.05);

    /// <summary>
    /// Settings and Emitting are set in the AddComponent callback, not afterwards: the burst test
    /// finds 30 particles before a frame has run, so the values must be in place when the component
    /// comes alive.
    /// </summary>
    private ParticleEmitter Emitter(ParticleSettings settings, bool emitting = true)
    {
        var node = host.World.CreateObject("effect");
        return node.AddComponent<ParticleEmitter>(e =>
        {
            e.Settings = settings;
            e.Emitting = emitting;
        });
    }

    /// <summary>
    /// At 20 per second, 1 s gives 20 births. A pool of 8 caps them at 8. With a 0.5 s life, births
    /// and deaths balance at 20 × 0.5 = 10, however long it runs.
    /// </summary>
    [Theory]
    // rate per s, pool, lifetime, seconds run: live particles expected
    [InlineData(20, 100, 10, 1.0, 20)]
    [InlineData(20, 8, 10, 1.0, 8)]
    [InlineData(20, 100, 0.5, 2.0, 10)]
    [InlineData(0, 100, 10, 1.0, 0)]
    public void TheRateFillsThePoolUpToItsSizeAndOldParticlesDie(float rate, int pool, float lifetime, double seconds, int expected)
    {
        var emitter = Emitter(new ParticleSettings { Rate = rate, MaxParticles = pool, MinLifetime = lifetime, MaxLifetime = lifetime });
        host.RunFor(seconds);
        Assert.Equal(expected, emitter.LiveCount);
    }

    [Fact]
    public void StoppedTheLiveOnesFlyToTheirEndAndNoneAreBorn()
    {
        // With a 0.5 s life, the youngest particles are still alive 0.3 s after Stop and gone
        // after 0.6 s. Play must then start births again on the same emitter.
        var emitter = Emitter(new ParticleSettings { Rate = 40, MinLifetime = 0.5f, MaxLifetime = 0.5f });
        host.RunFor(1);
        Assert.True(emitter.LiveCount > 0);
        emitter.Stop();
        host.RunFor(0.3);
        Assert.True(emitter.LiveCount > 0);
        host.RunFor(0.3);
        Assert.Equal(0, emitter.LiveCount);
        emitter.Play();
        host.RunFor(0.5);
        Assert.True(emitter.LiveCount > 0);
    }

    [Fact]
    public void ABurstEffectBurstsEachTimeItIsShownAndLeavesTheDrawnListWhenHidden()
    {
        var emitter = Emitter(new ParticleSettings { Rate = 0, BurstCount = 30, MaxParticles = 50 });
        Assert.Equal(30, emitter.LiveCount);
        Assert.Contains(emitter, host.World.Rendering.ParticleEmitters);

        emitter.SceneObject.SetActive(false);
        Assert.Equal(0, emitter.LiveCount);
        Assert.DoesNotContain(emitter, host.World.Rendering.ParticleEmitters);

        emitter.SceneObject.SetActive(true);
        Assert.Equal(30, emitter.LiveCount);
        // Thirty live plus 40 asked for would be 70; the pool of 50 cuts the burst short.
        emitter.Burst(40);
        Assert.Equal(50, emitter.LiveCount);
    }

    [Fact]
    public void AJetFliesAlongTheEmittersForwardAxisAndFallsUnderGravity()
    {
        var emitter = Emitter(new ParticleSettings
        {
            Rate = 0, BurstCount = 20, Spread = 0, AlongForward = true, MinSpeed = 5, MaxSpeed = 5,
            MinLifetime = 5, MaxLifetime = 5, Acceleration = new Vector3(0, -10, 0),
        }, emitting: false);
        emitter.Transform.Position = new Vector3(1, 2, 3);
        emitter.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        emitter.SceneObject.SetActive(false);
        emitter.SceneObject.SetActive(true);
        // In 0.5 s a speed of 5 covers 2.5, so X ends near 3.5, while gravity of 10 takes about
        // 1.25 off Y. The ranges leave room for the error of 0.05 s steps.
        host.RunFor(0.5);

        foreach (var particle in emitter.Live.ToArray())
        {
            // Turned a quarter round Y, forward is +X: the jet goes that way, straight, and drops.
            Assert.InRange(particle.Position.X, 1 + 2.0, 1 + 2.6);
            Assert.Equal(3, particle.Position.Z, 3);
            Assert.InRange(particle.Position.Y, 2 - 1.6, 2 - 0.9);
        }
    }

    [Fact]
    public void ParticlesStandStillWhileTheGameIsPaused()
    {
        var emitter = Emitter(new ParticleSettings { Rate = 20, MinSpeed = 1, MaxSpeed = 1, MinLifetime = 10, MaxLifetime = 10 });
        host.RunFor(0.5);
        var before = emitter.Live.ToArray();
        // The host keeps stepping frames, but game time stands still. At rate 20, a clock still
        // running would add 20 particles in this second.
        host.World.Clock.TimeScale = 0;
        host.RunFor(1);
        Assert.Equal(before, emitter.Live.ToArray());
    }

    /// <summary>
    /// Age over lifetime is the blend factor: 1 / 2 = 0.5 gives size 0.2 + 0.5 × 0.8 = 0.6. Age 3
    /// is past the end and must hold the end values instead of running beyond them.
    /// </summary>
    [Theory]
    // age of a 2 s life: size from 0.2 to 1.0, colour from red to clear blue
    [InlineData(0f, 0.2f, 1f, 0f, 1f)]
    [InlineData(1f, 0.6f, 0.5f, 0.5f, 0.5f)]
    [InlineData(3f, 1.0f, 0f, 1f, 0f)]
    public void SizeAndColourBlendFromBirthToDeath(float age, float size, float red, float blue, float alpha)
    {
        var settings = new ParticleSettings { StartSize = 0.2f, EndSize = 1, StartColor = new Color(1, 0, 0), EndColor = new Color(0, 0, 1, 0) };
        var particle = new Particle { Age = age, Lifetime = 2 };
        Assert.Equal(size, settings.SizeOf(particle), 4);
        Assert.Equal(new Color(red, 0, blue, alpha), settings.ColorOf(particle));
    }
}
