namespace Homeday.Engine.Ui;

/// <summary>The outline a host draws for a sprite.</summary>
public enum UiSpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,

    /// <summary>A filled five-pointed star, point up.</summary>
    Star,

    /// <summary>The outline of the same star: an empty rating star.</summary>
    StarOutline,
}
