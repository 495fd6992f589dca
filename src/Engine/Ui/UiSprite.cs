namespace Homeday.Engine.Ui;

/// <summary>
/// A picture an image shows, described rather than stored: a name, a shape the host draws in the
/// image's colour, and an optional glyph or icon text drawn centred on it.
/// </summary>
public sealed class UiSprite
{
    public UiSprite(string name, UiSpriteShape shape = UiSpriteShape.Rectangle, float cornerRadius = 0f, string? glyph = null)
    {
        Name = name;
        Shape = shape;
        CornerRadius = cornerRadius;
        Glyph = glyph;
    }

    public string Name { get; }

    public UiSpriteShape Shape { get; }

    /// <summary>Corner radius in canvas units for RoundedRectangle.</summary>
    public float CornerRadius { get; }

    public string? Glyph { get; }

    public static UiSprite Rectangle(string name, string? glyph = null) => new(name, UiSpriteShape.Rectangle, 0f, glyph);

    public static UiSprite RoundedRectangle(string name, float cornerRadius, string? glyph = null) => new(name, UiSpriteShape.RoundedRectangle, cornerRadius, glyph);

    public static UiSprite Circle(string name, string? glyph = null) => new(name, UiSpriteShape.Circle, 0f, glyph);

    public static UiSprite Star(string name) => new(name, UiSpriteShape.Star);

    public static UiSprite StarOutline(string name) => new(name, UiSpriteShape.StarOutline);

    public override string ToString() => Name;
}
