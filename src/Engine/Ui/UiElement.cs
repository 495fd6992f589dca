using System.Numerics;

namespace Homeday.Engine.Ui;

/// <summary>
/// One rectangle of a canvas in draw order, with its placement and the clip of the masks above
/// it (null when unclipped). The host draws the graphics of Rect's object with Geometry.
/// </summary>
public readonly record struct UiElement(UiRect Rect, UiGeometry Geometry, UiRectangle? Clip)
{
    /// <summary>Whether the point is inside both the clip and the rectangle.</summary>
    public bool Contains(Vector2 canvasPoint) => (Clip is not { } clip || clip.Contains(canvasPoint)) && Geometry.Contains(canvasPoint);
}
