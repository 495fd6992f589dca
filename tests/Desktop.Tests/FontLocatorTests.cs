/*
 * Checks the choice of font file and the set of characters loaded from it. The choice is tested
 * without touching the disk, as the existence check is passed in.
 */
using Homeday.Desktop.Text;

namespace Homeday.Desktop.Tests;

public class FontLocatorTests
{
    private static readonly string[] Known = ["/known/a.ttf", "/known/b.ttf"];

    [Theory]
    [InlineData("/fc/DejaVuSans.ttf", "/fc/DejaVuSans.ttf", "/fc/DejaVuSans.ttf")]
    [InlineData("/fc/DejaVuSans.ttf", "", null)] // nothing exists: built-in font
    [InlineData("/fc/DejaVuSans.ttf", "/known/b.ttf", "/known/b.ttf")] // fontconfig names a file that is gone
    [InlineData(null, "/known/a.ttf;/known/b.ttf", "/known/a.ttf")]
    [InlineData("/fc/fallback.pcf.gz", "/fc/fallback.pcf.gz;/known/b.ttf", "/known/b.ttf")] // not a TrueType file
    [InlineData("", "/known/b.ttf", "/known/b.ttf")]
    public void PrefersFontconfigThenKnownPathsThenBuiltIn(string? fontConfig, string existing, string? expected)
    {
        // Dropping empty entries turns "" into an empty set, meaning that no file exists.
        var files = existing.Split(';', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        // When both known paths exist, the earlier one in Known wins.
        Assert.Equal(expected, FontLocator.Choose(fontConfig, Known, files.Contains));
    }

    [Fact]
    public void TheGameCodepointsCoverLatin1AndTheIconGlyphs()
    {
        var codepoints = GameCodepoints.All();
        // No codepoint may be listed twice.
        Assert.Equal(codepoints.Length, codepoints.Distinct().Count());
        foreach (var c in "AZaz09é ñÜ€✓★▶❚…")
        {
            Assert.Contains(c, codepoints);
        }
    }
}
