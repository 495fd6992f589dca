/*
 * Checks how TextLayout wraps text and measures lines, with a stub font whose glyphs share one
 * width so that expected results come from counting characters. Each test lays out one string and
 * then reads the Lines and Codepoints which that call leaves on the layout.
 */
using Homeday.Desktop.Text;

namespace Homeday.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>Every glyph 10 units wide at size 10: widths are character counts × 10.</summary>
    private static TextLayout Monospace() => new(_ => 10f, 10f);

    /// <summary>
    /// Eleven characters need 110 units, so "hello world" fits a limit of exactly 110 and breaks at
    /// 100. A single word wider than the limit stays whole.
    /// </summary>
    [Theory]
    [InlineData("hello", 100, "hello")]
    [InlineData("hello world", 100, "hello|world")]
    [InlineData("hello world", 110, "hello world")]
    [InlineData("a b c d e f", 35, "a b|c d|e f")]
    [InlineData("one\ntwo", 1000, "one|two")]
    [InlineData("one\n\ntwo", 1000, "one||two")]
    [InlineData("unbreakableword x", 50, "unbreakableword|x")]
    [InlineData("", 100, "")]
    public void WrapsAtSpacesAndNewlines(string text, float width, string expected)
    {
        var layout = Monospace();
        layout.Layout(text, 10, width);
        var lines = layout.Lines.Select(l => string.Concat(layout.Codepoints.Slice(l.Start, l.Length).ToArray().Select(c => char.ConvertFromUtf32(c))));
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void WidthsScaleWithTheFontSize()
    {
        var layout = Monospace();
        layout.Layout("abc def", 20, 100);
        // At size 20 a glyph is 20 wide: three make 60, and the space at the break counts for
        // neither line.
        Assert.Equal([60f, 60f], layout.Lines.Select(l => l.Width));
    }

    [Fact]
    public void IconsOutsideTheBasicPlaneAreOneCodepoint()
    {
        var layout = Monospace();
        layout.Layout("✓★\U0001F600", 10, 1000);
        Assert.Equal(['✓', '★', 0x1F600], layout.Codepoints.ToArray());
    }
}
