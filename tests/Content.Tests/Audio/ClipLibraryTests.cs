using Homeday.Content.Audio;

namespace Homeday.Content.Tests.Audio;

public sealed class ClipLibraryTests
{
    [Fact]
    public void EachClipIsBuiltOnce()
    {
        var library = new ClipLibrary();

        Assert.Same(library.Click(), library.Click());
        Assert.Same(library.WaterNoise(), library.WaterNoise());
        Assert.Same(library.PianoNote("A4"), library.PianoNote(69));
        Assert.NotSame(library.PianoNote(69), library.PianoNote(70));
    }

    /// <summary>Clips are immutable, so a new run reuses them instead of synthesizing the music again.</summary>
    [Fact]
    public void RunsShareTheImmutableClips() => Assert.Same(new ClipLibrary().MenuMusicLoop(), new ClipLibrary().MenuMusicLoop());

    /// <summary>Asked for before the queue reaches it, or never queued at all, a clip is still made on another thread.</summary>
    [Fact]
    public void TheAskingThreadNeverSynthesizes()
    {
        var library = new ClipLibrary();
        using (ClipLibrary.GuardCallingThread())
        {
            var before = ClipLibrary.MadeOnGuardedThreads;
            library.StartMaking();
            Assert.NotNull(library.PianoNote("C6"));
            Assert.NotNull(library.PianoNote(40));
            Assert.Equal(before, ClipLibrary.MadeOnGuardedThreads);
        }

        Assert.Equal(["piano-40"], library.UnplannedRequests);
    }
}
