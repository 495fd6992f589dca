using System.Numerics;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Fits the fixed-size UI canvas into a window of any shape: uniform scale, centred, with bars on
/// the sides or top and bottom. Maps points both ways so the pointer lands where the widget is drawn.
/// </summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox Fit(float windowWidth, float windowHeight, float canvasWidth, float canvasHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || canvasWidth <= 0 || canvasHeight <= 0)
        {
            return new Letterbox(1, Vector2.Zero);
        }

        var scale = MathF.Min(windowWidth / canvasWidth, windowHeight / canvasHeight);
        var offset = new Vector2((windowWidth - (canvasWidth * scale)) / 2, (windowHeight - (canvasHeight * scale)) / 2);
        return new Letterbox(scale, offset);
    }

    public Vector2 ToCanvas(Vector2 windowPoint) => (windowPoint - Offset) / Scale;

    public Vector2 ToWindow(Vector2 canvasPoint) => (canvasPoint * Scale) + Offset;
}
