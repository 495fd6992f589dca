using System.Numerics;

namespace Homeday.Engine.Ui;

/// <summary>An axis-aligned rectangle in canvas units: X, Y is the top-left corner, y grows downward.</summary>
public readonly record struct UiRectangle(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Top => Y;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    /// <summary>Left and top edges inside, right and bottom edges outside, so neighbours never share a point.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public UiRectangle Intersect(UiRectangle other)
    {
        var left = MathF.Max(Left, other.Left);
        var top = MathF.Max(Top, other.Top);
        var right = MathF.Min(Right, other.Right);
        var bottom = MathF.Min(Bottom, other.Bottom);
        return new UiRectangle(left, top, MathF.Max(0, right - left), MathF.Max(0, bottom - top));
    }

    public static UiRectangle FromEdges(float left, float top, float right, float bottom) => new(left, top, right - left, bottom - top);
}
