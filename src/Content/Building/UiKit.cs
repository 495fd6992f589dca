using System.Numerics;
using Homeday.Engine;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Building;

/// <summary>
/// Builds UI in one line per widget. Positions are offsets of the widget's centre from its
/// parent's centre, in canvas units with y up; sizes in canvas units (1280×720 canvas).
/// </summary>
public sealed class UiKit(GameWorld world)
{
    private static readonly UiSprite Rounded = UiSprite.RoundedRectangle("rounded", 18);
    private static readonly UiSprite Pill = UiSprite.RoundedRectangle("pill", 30);
    private static readonly UiSprite Round = UiSprite.Circle("circle");

    public GameWorld World { get; } = world;

    public SceneObject Canvas(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var obj = World.CreateObject(name, parent);
        obj.Layer = Layers.Ui;
        obj.AddComponent<UiCanvas>(c => c.SortOrder = sortOrder);
        obj.AddComponent<UiRect>(r => Stretch(r));
        return obj;
    }

    /// <summary>An empty group that fills its parent (a screen of a menu, a HUD group).</summary>
    public SceneObject Group(SceneObject parent, string name, bool active = true)
    {
        var obj = World.CreateObject(name, parent);
        obj.Layer = Layers.Ui;
        obj.AddComponent<UiRect>(r => Stretch(r));
        if (!active)
        {
            obj.SetActive(false);
        }

        return obj;
    }

    /// <summary>A full-screen coloured cover that catches the pointer (loading screens, dialog shades).</summary>
    public SceneObject Cover(SceneObject parent, string name, Color color, bool active = true)
    {
        var obj = Group(parent, name, active);
        obj.AddComponent<UiImage>(i => i.Color = color);
        return obj;
    }

    public SceneObject Panel(SceneObject parent, string name, Vector2 at, Vector2 size, Color color, bool rounded = true)
    {
        var obj = Element(parent, name, at, size);
        obj.AddComponent<UiImage>(i =>
        {
            i.Color = color;
            i.Sprite = rounded ? Rounded : null;
        });
        return obj;
    }

    public UiImage Image(SceneObject parent, string name, Vector2 at, Vector2 size, Color color, UiSprite? sprite = null, bool catchesPointer = false)
    {
        var obj = Element(parent, name, at, size);
        return obj.AddComponent<UiImage>(i =>
        {
            i.Color = color;
            i.Sprite = sprite;
            i.RaycastTarget = catchesPointer;
        });
    }

    public UiText Label(SceneObject parent, string name, string text, Vector2 at, Vector2 size, float fontSize = 28, Color? color = null, UiTextAlignment alignment = UiTextAlignment.MiddleCenter, bool bold = false)
    {
        var obj = Element(parent, name, at, size);
        return obj.AddComponent<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Color = color ?? Palette.Ink;
            t.Alignment = alignment;
            t.Bold = bold;
        });
    }

    /// <summary>A rounded button with a caption as child 0; the listener is added to its click event.</summary>
    public UiButton Button(SceneObject parent, string name, string caption, Vector2 at, Vector2 size, Action? onClick, Color? color = null, float fontSize = 30, bool round = false) =>
        CaptionedButton(parent, name, caption, at, size, onClick, color, fontSize, round).Button;

    /// <summary>The same button, handing back its caption too, for a caption that changes in play.</summary>
    public (UiButton Button, UiText Caption) CaptionedButton(SceneObject parent, string name, string caption, Vector2 at, Vector2 size, Action? onClick, Color? color = null, float fontSize = 30, bool round = false)
    {
        var obj = Element(parent, name, at, size);
        obj.AddComponent<UiImage>(i =>
        {
            i.Color = color ?? Palette.ButtonBlue;
            i.Sprite = round ? Round : Pill;
        });
        var button = obj.AddComponent<UiButton>();
        var text = Label(obj, "Text", caption, Vector2.Zero, size, fontSize, Palette.White, bold: true);
        if (onClick is not null)
        {
            button.OnClick.AddListener(onClick);
        }

        return (button, text);
    }

    /// <summary>A horizontal slider with background, fill and handle.</summary>
    public UiSlider Slider(SceneObject parent, string name, Vector2 at, Vector2 size, float value, Color? fill = null)
    {
        var obj = Element(parent, name, at, size);
        obj.AddComponent<UiImage>(i =>
        {
            i.Color = Palette.Cream;
            i.Sprite = Pill;
        });
        var fillObj = World.CreateObject("Fill", obj);
        var fillRect = fillObj.AddComponent<UiRect>(r =>
        {
            Stretch(r);
            r.AnchorMax = new Vector2(value, 1);
        });
        fillObj.AddComponent<UiImage>(i =>
        {
            i.Color = fill ?? Palette.SoftBlue;
            i.Sprite = Pill;
            i.RaycastTarget = false;
        });
        var handleObj = World.CreateObject("Handle", obj);
        var handleRect = handleObj.AddComponent<UiRect>(r =>
        {
            r.AnchorMin = new Vector2(value, 0.5f);
            r.AnchorMax = new Vector2(value, 0.5f);
            r.SizeDelta = new Vector2(size.Y + 12, size.Y + 12);
        });
        handleObj.AddComponent<UiImage>(i =>
        {
            i.Color = Palette.White;
            i.Sprite = Round;
            i.RaycastTarget = false;
        });
        return obj.AddComponent<UiSlider>(s =>
        {
            s.FillRect = fillRect;
            s.HandleRect = handleRect;
            s.SetValueWithoutNotify(value);
        });
    }

    /// <summary>An element with a rect centred on its parent's centre plus the offset.</summary>
    public SceneObject Element(SceneObject parent, string name, Vector2 at, Vector2 size, bool active = true)
    {
        var obj = World.CreateObject(name, parent);
        obj.Layer = Layers.Ui;
        obj.AddComponent<UiRect>(r =>
        {
            r.AnchoredPosition = at;
            r.SizeDelta = size;
        });
        if (!active)
        {
            obj.SetActive(false);
        }

        return obj;
    }

    /// <summary>
    /// Lets the keys and the pad work the screen while it is open: the first shown default starts
    /// focused, <paramref name="back"/> answers Esc; a screen that is not modal only lends its back button to Esc.
    /// </summary>
    public static UiFocusScope FocusScope(SceneObject screen, UiButton? back, params UiButton[] defaults) =>
        FocusScope(screen, back, modal: true, defaults);

    public static UiFocusScope FocusScope(SceneObject screen, UiButton? back, bool modal, params UiButton[] defaults) =>
        screen.AddComponent<UiFocusScope>(s =>
        {
            s.Back = back;
            s.Modal = modal;
            s.Defaults.AddRange(defaults);
        });

    /// <summary>Lets the named input press the control, with its key drawn on it as a cap.</summary>
    public static void BindKey(SceneObject control, string input) => control.AddComponent<UiKeyBinding>(b => b.Input = input);

    /// <summary>Anchors an element to a corner or edge of its parent: anchor (0,0) is bottom left, (1,1) top right.</summary>
    public static void Anchor(SceneObject element, Vector2 anchor)
    {
        var rect = element.GetComponent<UiRect>()!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
    }

    /// <summary>
    /// Anchors the element to a point of its parent's edge while keeping where it sits on the
    /// reference canvas, so in a window of another shape it keeps its distance from that edge.
    /// </summary>
    public static void Pin(SceneObject element, Vector2 anchor)
    {
        var rect = element.GetComponent<UiRect>()!;
        rect.AnchoredPosition -= (anchor - new Vector2(0.5f)) * UiCanvas.ReferenceSize;
        Anchor(element, anchor);
    }

    /// <summary>
    /// Keeps the element whole inside its parent less the margin: where the window shows less of the
    /// canvas than the reference area (a larger UI scale, another shape) it moves in and, if it must,
    /// shrinks with everything in it. Where it fits it stays exactly where it was laid out.
    /// </summary>
    public static void KeepInside(SceneObject element, UiInsets margin)
    {
        var rect = element.GetComponent<UiRect>()!;
        rect.ShrinkToFit = true;
        rect.FitMargin = margin;
    }

    /// <summary>
    /// Lays a screen out on the reference area itself, scaled down as a whole where the window
    /// shows less of the canvas: for a screen whose parts are placed round a 3D stage, which keep
    /// their places about it only together.
    /// </summary>
    public static void FitWhole(SceneObject screen)
    {
        var rect = screen.GetComponent<UiRect>()!;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        rect.SizeDelta = UiCanvas.ReferenceSize;
        rect.AnchoredPosition = Vector2.Zero;
        KeepInside(screen, default);
    }

    /// <summary>
    /// An empty element round a block of the screen laid out as one (a column of buttons, a grid of
    /// cards), kept whole inside the screen (see <see cref="KeepInside"/>). Its children are placed from its centre.
    /// </summary>
    public SceneObject Block(SceneObject parent, string name, UiRectangle reference, UiInsets margin)
    {
        var centre = reference.Center - (UiCanvas.ReferenceSize / 2f);
        var block = Element(parent, name, new Vector2(centre.X, -centre.Y), reference.Size);
        KeepInside(block, margin);
        return block;
    }

    private static void Stretch(UiRect rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }
}
