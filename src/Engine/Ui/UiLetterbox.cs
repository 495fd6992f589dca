using System.Numerics;

namespace Homeday.Engine.Ui;

/// <summary>
/// How the reference canvas fits a window of another size: scaled uniformly to fit, centred. The
/// window's longer side shows more than the reference area (see <see cref="VisibleArea"/>), so
/// anchored elements reach the window's edges instead of a 16:9 band. A UI scale above 1 draws
/// every canvas unit larger, so the window shows less of the canvas round its centre and the
/// layouts that follow the visible area close in. A host maps the mouse into canvas coordinates with it.
/// </summary>
public readonly record struct UiLetterbox(float Scale, Vector2 Offset)
{
    /// <param name="uiScale">The player's UI scale (1 draws the reference area as large as the window allows).</param>
    public static UiLetterbox Fit(float windowWidth, float windowHeight, float uiScale = 1f)
    {
        var scale = MathF.Min(windowWidth / UiCanvas.ReferenceWidth, windowHeight / UiCanvas.ReferenceHeight) * uiScale;
        var offset = new Vector2(windowWidth - (UiCanvas.ReferenceWidth * scale), windowHeight - (UiCanvas.ReferenceHeight * scale)) / 2f;
        return new UiLetterbox(scale, offset);
    }

    /// <summary>
    /// The fit at the UI scale, or at the largest scale below it that still shows the whole of
    /// <paramref name="content"/> (a part of the reference area laid out at fixed places).
    /// </summary>
    public static UiLetterbox Showing(float windowWidth, float windowHeight, float uiScale, UiRectangle content)
    {
        var fit = Fit(windowWidth, windowHeight);
        var centre = UiCanvas.ReferenceSize / 2f;
        var reach = Vector2.Max(centre - content.Position, new Vector2(content.Right, content.Bottom) - centre);
        var largest = MathF.Min(windowWidth / (2f * fit.Scale * reach.X), windowHeight / (2f * fit.Scale * reach.Y));
        return Fit(windowWidth, windowHeight, MathF.Max(1f, MathF.Min(uiScale, largest)));
    }

    public Vector2 WindowToCanvas(Vector2 window) => (window - Offset) / Scale;

    /// <summary>The whole window in canvas coordinates: the reference area and what lies beside it.</summary>
    public UiRectangle VisibleArea(float windowWidth, float windowHeight) =>
        new(-Offset.X / Scale, -Offset.Y / Scale, windowWidth / Scale, windowHeight / Scale);

    public Vector2 CanvasToWindow(Vector2 canvas) => (canvas * Scale) + Offset;
}
