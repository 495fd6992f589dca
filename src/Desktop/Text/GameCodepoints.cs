namespace Homeday.Desktop.Text;

/// <summary>The characters the game's texts and icons use: ASCII, Latin-1, common punctuation and the icon glyphs.</summary>
public static class GameCodepoints
{
    private static readonly int[] Extra =
    [
        '\u2013', '\u2014', '\u2018', '\u2019', '\u201C', '\u201D', '\u2022', '\u2026', '\u20AC',
        '\u2713', '\u2714', '\u2715', '\u2605', '\u2606', '\u25B6', '\u25C0', '\u275A', '\u2665', '\u2190', '\u2192', '\u2191', '\u2193',
        '\u266A',
    ];

    public static int[] All()
    {
        var codepoints = new List<int>();
        for (var c = 0x20; c <= 0x7E; c++)
        {
            codepoints.Add(c);
        }

        for (var c = 0xA0; c <= 0xFF; c++)
        {
            codepoints.Add(c);
        }

        codepoints.AddRange(Extra);
        return [.. codepoints];
    }
}
