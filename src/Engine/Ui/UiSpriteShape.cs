namespace Homeday.Engine.Ui;

/// <summary>The outline a host draws for a sprite.</summary>
public enum UiSpriteShape
{
    Rectangle,
    RoundedRectangle,
    Circle,
}
