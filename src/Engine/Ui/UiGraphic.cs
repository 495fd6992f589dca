using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Ui;

/// <summary>Something the host draws in its object's UiRect (an image or a text); a raycast target catches the pointer.</summary>
public abstract class UiGraphic : SceneComponent
{
    private protected UiGraphic(Color color, bool raycastTarget)
    {
        Color = color;
        RaycastTarget = raycastTarget;
    }

    public Color Color { get; set; }

    /// <summary>Catches the pointer for its object and so blocks what lies beneath.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Colour to draw with: Color tinted by the state of a button, slider or text field on the same object.</summary>
    public Color DrawColor => GetComponent<UiSelectable>() is { } selectable ? Color * selectable.CurrentTint : Color;
}
