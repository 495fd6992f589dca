/*
 * Checks how SoundClip derives its length from interleaved samples, and which inputs its
 * constructor refuses.
 */
using Homeday.Engine.Audio;

namespace Homeday.Engine.Tests.Audio;

public sealed class SoundClipTests
{
    /// <summary>
    /// With two channels, 88200 samples are 44100 frames, which last 1 s at a rate of 44100.
    /// </summary>
    [Theory]
    [InlineData(44100, 1, 44100, 1.0)]
    [InlineData(88200, 2, 44100, 1.0)]
    [InlineData(11025, 1, 22050, 0.5)]
    public void DurationCountsFramesNotSamples(int samples, int channels, int rate, double seconds)
    {
        var clip = new SoundClip("c", new float[samples], rate, channels);

        Assert.Equal(samples / channels, clip.FrameCount);
        Assert.Equal(seconds, clip.Duration, 9);
    }

    /// <summary>
    /// Three samples cannot be split evenly over two channels, and neither the channel count nor
    /// the rate may be zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 44100)]
    [InlineData(4, 0, 44100)]
    [InlineData(4, 1, 0)]
    public void RejectsSamplesThatDoNotMakeAClip(int samples, int channels, int rate) =>
        Assert.ThrowsAny<ArgumentException>(() => new SoundClip("c", new float[samples], rate, channels));
}
