using System.Numerics;
using Raylib_cs;

namespace Homeday.Desktop.Text;

/// <summary>Measures, wraps and draws text with the game font, in window pixels.</summary>
public sealed unsafe class TextDrawer
{
    private readonly GameFont font;
    private readonly float spacingAtBase;

    public TextDrawer(GameFont font)
    {
        this.font = font;
        // Raylib's built-in pixel font needs a gap between letters; TrueType advances already have one.
        spacingAtBase = font.Source == GameFont.BuiltIn ? font.Font.BaseSize / 10f : 0f;
        Layout = new TextLayout(Advance, font.Font.BaseSize);
    }

    public TextLayout Layout { get; }

    /// <summary>Draws the laid-out line at a top-left position.</summary>
    public void DrawLine(TextLine line, Vector2 position, float fontSize, Raylib_cs.Color color)
    {
        if (line.Length == 0)
        {
            return;
        }

        fixed (int* codepoints = Layout.Codepoints)
        {
            Raylib.DrawTextCodepoints(font.Font, codepoints + line.Start, line.Length, position, fontSize, spacingAtBase * fontSize / font.Font.BaseSize, color);
        }
    }

    private float Advance(int codepoint)
    {
        var index = Raylib.GetGlyphIndex(font.Font, codepoint);
        var advance = font.Font.Glyphs[index].AdvanceX;
        return (advance == 0 ? font.Font.Recs[index].Width : advance) + spacingAtBase;
    }
}
