using System.Numerics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>
/// Root of a UI tree. Its rectangle is what the window shows of the canvas: the 1280×720
/// reference area, widened on the window's longer side; the host scales the reference area into
/// its window (see UiLetterbox). Elements anchored to an edge follow the window's edge. Canvases draw in SortOrder, then in
/// hierarchy order; a canvas nested under another one draws as a canvas of its own.
/// </summary>
public sealed class UiCanvas : SceneComponent
{
    public const float ReferenceWidth = 1280f;

    public const float ReferenceHeight = 720f;

    public static Vector2 ReferenceSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>
    /// The least room the canvas's layout needs (zero: none). Where the window shows less of the
    /// canvas (a larger UI scale, a narrow or short window), the canvas is laid out at this size
    /// and drawn smaller to fit, so controls anchored to opposite edges never meet.
    /// </summary>
    public Vector2 MinimumArea
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                if (SceneObject is { } owner)
                {
                    owner.World.Ui.GeometryChanged();
                }
            }
        }
    }

    /// <summary>Higher draws later, on top, and receives the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The rectangles this canvas held when the UI last collected it.</summary>
    internal UiCanvasLayout Layout { get; } = new();

    internal static bool IsCanvasRoot(SceneObject obj) => obj.GetComponent<UiCanvas>() is not null;

    protected internal override void OnEnable() => World.Ui.Register(this);

    protected internal override void OnDisable() => World.Ui.Unregister(this);
}
