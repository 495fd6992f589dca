/*
 * Creates UI objects under a given parent and returns the added component, so the caller can go on
 * configuring it. Image and Text get their rectangle from Box and then add their own component to
 * the same object, while Fill makes a rectangle that follows its parent's size.
 */
using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Demo;

/// <summary>Places UI rectangles by their top-left corner in the parent's space, as the demo panel is laid out.</summary>
public static class UiBuilder
{
    public static UiRect Box(GameWorld world, SceneObject parent, string name, float x, float y, float width, float height)
    {
        var obj = world.CreateObject(name, parent);
        return obj.AddComponent<UiRect>(r =>
        {
            // Both anchors and the pivot sit at the top-left corner, which is (0, 1) because y
            // grows upwards here. Hence the negated y below: the wave button's 24, 94 becomes (24,
            // -94).
            r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
            r.Pivot = new Vector2(0, 1);
            r.AnchoredPosition = new Vector2(x, -y);
            r.SizeDelta = new Vector2(width, height);
        });
    }

    public static UiImage Image(GameWorld world, SceneObject parent, string name, float x, float y, float width, float height, Color color, UiSprite? sprite = null)
    {
        var rect = Box(world, parent, name, x, y, width, height);
        return rect.SceneObject.AddComponent<UiImage>(i =>
        {
            i.Color = color;
            i.Sprite = sprite;
        });
    }

    public static UiText Text(GameWorld world, SceneObject parent, string name, float x, float y, float width, float height, string text, float size, Color color, UiTextAlignment alignment = UiTextAlignment.MiddleLeft)
    {
        var rect = Box(world, parent, name, x, y, width, height);
        return rect.SceneObject.AddComponent<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.Alignment = alignment;
        });
    }

    /// <summary>Stretches a child over its whole parent.</summary>
    public static UiRect Fill(GameWorld world, SceneObject parent, string name)
    {
        var obj = world.CreateObject(name, parent);
        return obj.AddComponent<UiRect>(r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.One;
            // With the anchors on opposite corners this is the difference from the parent's size,
            // so zero gives an exact fit.
            r.SizeDelta = Vector2.Zero;
        });
    }
}
