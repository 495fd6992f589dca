/*
 * Clips are cached per library: asking again returns the same object, the name "A4" and the number
 * 69 lead to one clip, and another library builds its own.
 */
using Homeday.Content.Audio;

namespace Homeday.Game.Tests.Content.Audio;

public sealed class ClipLibraryTests
{
    [Fact]
    public void EachClipIsBuiltOncePerLibrary()
    {
        var library = new ClipLibrary();

        Assert.Same(library.Click(), library.Click());
        Assert.Same(library.WaterNoise(), library.WaterNoise());
        Assert.Same(library.PianoNote("A4"), library.PianoNote(69));
        Assert.NotSame(library.PianoNote(69), library.PianoNote(70));
    }

    [Fact]
    public void LibrariesDoNotShareClips() => Assert.NotSame(new ClipLibrary().Click(), new ClipLibrary().Click());
}
