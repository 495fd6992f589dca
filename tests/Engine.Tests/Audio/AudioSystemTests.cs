/*
 * Checks the world's audio settings and its choice of sound backend. One test sets the listener
 * volume and reads what reaches a recording backend; the other plays a clip in a world that was
 * given no backend.
 */
using Homeday.Engine.Audio;
using Homeday.Engine.Hosting;

namespace Homeday.Engine.Tests.Audio;

public sealed class AudioSystemTests
{
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-1f, 0f)]
    public void ListenerVolumeIsClampedAndForwardedAsMasterVolume(float set, float expected)
    {
        var backend = new RecordingSoundBackend();
        var world = new HeadlessHost(new WorldOptions { LogToConsole = false, SoundBackend = backend }).World;

        world.Audio.ListenerVolume = set;

        Assert.Equal(expected, world.Audio.ListenerVolume);
        Assert.Equal(expected, backend.MasterVolume);
        // Exactly one call, carrying the clamped value: creating the world sends nothing to the
        // backend.
        Assert.Equal(new SoundCall(SoundCallKind.MasterVolume, 0, null, expected, 1, false), Assert.Single(backend.Calls));
    }

    [Fact]
    public void WorldWithoutABackendPlaysThroughTheNullOne()
    {
        var world = new HeadlessHost().World;
        var source = world.CreateObject("speaker").AddComponent<SoundSource>(s => s.Clip = new SoundClip("beep", new float[100], 100));

        source.Play();

        Assert.IsType<NullSoundBackend>(world.Audio.Backend);
        // Playback is tracked without a sound device behind it.
        Assert.True(source.IsPlaying);
    }
}
