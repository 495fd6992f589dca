using System.Text;

namespace Homeday.Desktop.Text;

/// <summary>
/// Breaks a text into lines that fit a width: at explicit newlines, and at the last space before
/// the width runs out (a single word too long for the width gets a line of its own). Advances
/// include any letter spacing. Buffers are
/// kept between calls, so laying out the same texts every frame allocates nothing.
/// </summary>
public sealed class TextLayout(Func<int, float> advanceAtBaseSize, float baseSize)
{
    private readonly List<TextLine> lines = [];
    private int[] codepoints = new int[256];

    public IReadOnlyList<TextLine> Lines => lines;

    /// <summary>The codepoints of the last layout; lines index into these.</summary>
    public ReadOnlySpan<int> Codepoints => codepoints.AsSpan(0, Count);

    public int Count { get; private set; }

    public void Layout(string text, float fontSize, float maxWidth)
    {
        Decode(text);
        lines.Clear();
        var scale = fontSize / baseSize;
        var lineStart = 0;
        var width = 0f;
        var lastSpace = -1;
        var widthAtSpace = 0f;
        for (var i = 0; i < Count; i++)
        {
            var c = codepoints[i];
            if (c == '\n')
            {
                lines.Add(new TextLine(lineStart, i - lineStart, width));
                lineStart = i + 1;
                width = 0;
                lastSpace = -1;
                continue;
            }

            var advance = advanceAtBaseSize(c) * scale;
            if (c != ' ' && width + advance > maxWidth && lastSpace > lineStart)
            {
                lines.Add(new TextLine(lineStart, lastSpace - lineStart, widthAtSpace));
                lineStart = lastSpace + 1;
                width = Measure(lineStart, i, scale);
                lastSpace = -1;
            }

            if (c == ' ')
            {
                lastSpace = i;
                widthAtSpace = width;
            }

            width += advance;
        }

        lines.Add(new TextLine(lineStart, Count - lineStart, width));
    }

    private float Measure(int start, int end, float scale)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += advanceAtBaseSize(codepoints[i]) * scale;
        }

        return width;
    }

    private void Decode(string text)
    {
        if (codepoints.Length < text.Length)
        {
            codepoints = new int[Math.Max(text.Length, codepoints.Length * 2)];
        }

        Count = 0;
        var index = 0;
        while (index < text.Length)
        {
            if (Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var used) != System.Buffers.OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
            }

            codepoints[Count++] = rune.Value;
            index += Math.Max(used, 1);
        }
    }
}
