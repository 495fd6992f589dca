using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Desktop.Rendering;
using Homeday.Desktop.Text;
using Homeday.Engine;
using Homeday.Engine.Ui;
using Raylib_cs;
using EngineColor = Homeday.Engine.Rendering.Color;

namespace Homeday.Desktop.Ui;

/// <summary>
/// Draws every canvas of a world, bottom first, scaled from the 1280×720 canvas into the window
/// with letterboxing: images as rectangles, rounded rectangles or circles (with fills and glyphs),
/// texts wrapped to their rectangles, a caret in the focused text field; masks clip by scissor.
/// Controls a key works (while they take a press) carry a small cap with the key's name as bound now, while play has
/// the keys; a ring marks the focused button of the dialog that holds the focus.
/// </summary>
public sealed class UiRenderer(TextDrawer text, Func<InputBindings> bindings)
{
    private const int RoundSegments = 12;
    private const float CapSize = 34f;
    private const float RingWidth = 5f;
    private static readonly Raylib_cs.Color CapBack = new(38, 40, 54, 230);
    private static readonly Raylib_cs.Color RingColor = new(255, 214, 64, 255);
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiElement> elements = [];
    private readonly List<(Rectangle Bounds, string Cap)> caps = [];
    private UiRectangle? scissor;

    public void Draw(GameWorld world, UiLetterbox letterbox)
    {
        world.Ui.CollectCanvases(canvases);
        for (var c = 0; c < canvases.Count; c++)
        {
            world.Ui.CollectElements(canvases[c], elements);
            for (var i = 0; i < elements.Count; i++)
            {
                DrawElement(world, elements[i], letterbox);
            }

            // Over the canvas's own labels, under the canvases above it.
            SetScissor(null, letterbox);
            DrawCaps(letterbox);
        }

        SetScissor(null, letterbox);
        DrawFocusRing(world, letterbox);
        elements.Clear();
        canvases.Clear();
    }

    private void DrawCaps(UiLetterbox letterbox)
    {
        foreach (var (bounds, cap) in caps)
        {
            var size = CapSize * letterbox.Scale;
            var box = new Rectangle(bounds.X + bounds.Width - (size * 0.8f), bounds.Y - (size * 0.2f), size, size);
            DrawRounded(box, size * 0.25f, CapBack);
            DrawBlock(cap, box, size * 0.62f, UiTextAlignment.MiddleCenter, Raylib_cs.Color.White, bold: true);
        }

        caps.Clear();
    }

    private static void DrawFocusRing(GameWorld world, UiLetterbox letterbox)
    {
        if (world.Ui.FocusedControl?.SceneObject.GetComponent<UiRect>() is not { } rect)
        {
            return;
        }

        var bounds = rect.CanvasRect;
        DrawRing(new Rectangle(letterbox.CanvasToWindow(bounds.Position), bounds.Size * letterbox.Scale), letterbox.Scale);
    }

    /// <summary>The focus ring round a button's window rectangle.</summary>
    internal static void DrawRing(Rectangle bounds, float scale)
    {
        var pad = RingWidth * scale;
        var ring = new Rectangle(bounds.X - pad, bounds.Y - pad, bounds.Width + (2 * pad), bounds.Height + (2 * pad));
        Raylib.DrawRectangleRoundedLinesEx(ring, 0.3f, RoundSegments, RingWidth * scale, RingColor);
    }

    private void DrawElement(GameWorld world, UiElement element, UiLetterbox letterbox)
    {
        var components = element.Rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case UiKeyBinding { IsActiveAndEnabled: true } binding when world.Ui.FocusScope is null && binding.GetComponent<UiSelectable>() is not { Interactable: false } && bindings().CapOf(binding.Input) is { Length: > 0 } cap:
                    caps.Add((UiPlacement.Of(element.Geometry, element.Geometry.LocalRect, letterbox).Bounds, cap));
                    break;
                case UiImage { IsActiveAndEnabled: true } image:
                    SetScissor(element.Clip, letterbox);
                    DrawImage(image, element.Geometry, letterbox);
                    break;
                case UiText { IsActiveAndEnabled: true } label:
                    SetScissor(element.Clip, letterbox);
                    DrawText(world, label, element.Geometry, letterbox);
                    break;
            }
        }
    }

    private void SetScissor(UiRectangle? clip, UiLetterbox letterbox)
    {
        if (clip == scissor)
        {
            return;
        }

        if (scissor is not null)
        {
            Raylib.EndScissorMode();
        }

        scissor = clip;
        if (clip is { } r)
        {
            var topLeft = letterbox.CanvasToWindow(r.Position);
            var size = r.Size * letterbox.Scale;
            Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        }
    }

    private void DrawImage(UiImage image, UiGeometry geometry, UiLetterbox letterbox)
    {
        var color = RaylibColor.From(image.DrawColor);
        if (color.A == 0)
        {
            return;
        }

        var local = geometry.LocalRect;
        var filled = image.FillMethod is UiFillMethod.Horizontal or UiFillMethod.Vertical ? UiFill.Linear(local, image.FillMethod, image.FillOrigin, image.FillAmount) : local;
        var placed = UiPlacement.Of(geometry, filled, letterbox);
        var sprite = image.Sprite;
        if (image.FillMethod == UiFillMethod.Radial360)
        {
            var (start, end) = UiFill.RadialAngles(image.FillOrigin, image.FillClockwise, image.FillAmount);
            Raylib.DrawCircleSector(placed.Center, MathF.Min(placed.Size.X, placed.Size.Y) / 2, start, end, 48, color);
        }
        else if (sprite?.Shape == UiSpriteShape.Circle)
        {
            Raylib.DrawEllipse((int)placed.Center.X, (int)placed.Center.Y, placed.Size.X / 2, placed.Size.Y / 2, color);
        }
        else if (sprite?.Shape is UiSpriteShape.Star or UiSpriteShape.StarOutline)
        {
            DrawStar(placed.Center, MathF.Min(placed.Size.X, placed.Size.Y) / 2, placed.Rotation, sprite.Shape == UiSpriteShape.Star, color);
        }
        else if (sprite?.Shape == UiSpriteShape.RoundedRectangle && placed.Rotation == 0)
        {
            DrawRounded(placed.Bounds, sprite.CornerRadius * geometry.Scale.X * letterbox.Scale, color);
        }
        else
        {
            Raylib.DrawRectanglePro(new Rectangle(placed.Center, placed.Size), placed.Size / 2, placed.Rotation, color);
        }

        if (sprite?.Glyph is { Length: > 0 } glyph)
        {
            var whole = UiPlacement.Of(geometry, local, letterbox);
            var size = MathF.Min(whole.Size.X, whole.Size.Y) * 0.6f;
            DrawBlock(glyph, whole.Bounds, size, UiTextAlignment.MiddleCenter, RaylibColor.From(GlyphColor(image.DrawColor)), bold: true);
        }
    }

    /// <summary>A filled star as ten triangles from its centre, or its outline.</summary>
    private static void DrawStar(Vector2 centre, float radius, float rotation, bool filled, Raylib_cs.Color color)
    {
        Span<Vector2> corners = stackalloc Vector2[StarShape.CornerCount];
        StarShape.Corners(centre, radius, rotation, corners);
        for (var i = 0; i < StarShape.CornerCount; i++)
        {
            var next = corners[(i + 1) % StarShape.CornerCount];
            if (filled)
            {
                // Raylib wants the corners counter-clockwise as seen on screen.
                Raylib.DrawTriangle(centre, next, corners[i], color);
            }
            else
            {
                Raylib.DrawLineEx(corners[i], next, MathF.Max(2, radius * 0.12f), color);
            }
        }
    }

    /// <summary>A rectangle with corners of the given radius in window pixels.</summary>
    internal static void DrawRounded(Rectangle bounds, float radius, Raylib_cs.Color color)
    {
        var shortest = MathF.Min(bounds.Width, bounds.Height);
        var roundness = shortest <= 0 ? 0 : Math.Clamp(2 * radius / shortest, 0f, 1f);
        Raylib.DrawRectangleRounded(bounds, roundness, RoundSegments, color);
    }

    /// <summary>Glyphs sit on their sprite's colour: dark on light shapes, white on dark ones.</summary>
    private static EngineColor GlyphColor(EngineColor background)
    {
        var luminance = (0.299f * background.R) + (0.587f * background.G) + (0.114f * background.B);
        return luminance > 0.65f ? new EngineColor(0.2f, 0.2f, 0.26f, background.A) : EngineColor.White.WithAlpha(background.A);
    }

    private void DrawText(GameWorld world, UiText label, UiGeometry geometry, UiLetterbox letterbox)
    {
        var placed = UiPlacement.Of(geometry, geometry.LocalRect, letterbox);
        var fontSize = label.FontSize * geometry.Scale.Y * letterbox.Scale;
        var color = RaylibColor.From(label.DrawColor);
        var end = DrawBlock(label.Text, placed.Bounds, fontSize, label.Alignment, color, label.Bold);
        var field = world.Ui.FocusedTextField;
        if (field is not null && field.TextComponent == label && ((int)(world.Clock.RealTimeSinceStartup * 2) % 2) == 0)
        {
            Raylib.DrawRectangleV(end + new Vector2(2, fontSize * 0.1f), new Vector2(MathF.Max(2, fontSize / 14), fontSize * 0.8f), color);
        }
    }

    /// <summary>Draws wrapped text aligned in a window rectangle; returns the top-right of the last line (where a caret goes).</summary>
    internal Vector2 DrawBlock(string content, Rectangle bounds, float fontSize, UiTextAlignment alignment, Raylib_cs.Color color, bool bold)
    {
        var layout = text.Layout;
        layout.Layout(content, fontSize, bounds.Width);
        var lineHeight = fontSize * 1.15f;
        var blockHeight = (lineHeight * (layout.Lines.Count - 1)) + fontSize;
        var (horizontal, vertical) = UiPlacement.AlignmentFactors(alignment);
        var top = bounds.Y + ((bounds.Height - blockHeight) * vertical);
        var end = new Vector2(bounds.X + (bounds.Width * horizontal), top);
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var position = new Vector2(MathF.Round(bounds.X + ((bounds.Width - line.Width) * horizontal)), MathF.Round(top + (i * lineHeight)));
            text.DrawLine(line, position, fontSize, color);
            if (bold)
            {
                // A second pass a hair to the right thickens the strokes without a second font.
                text.DrawLine(line, position + new Vector2(MathF.Max(1, fontSize / 28), 0), fontSize, color);
            }

            end = position + new Vector2(line.Width, 0);
        }

        return end;
    }
}
