using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Gameplay;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// A speech bubble low on the screen, on a canvas of its own: who speaks and what. It sits above the
/// joystick, Run and the action button, so no control is covered. It starts hidden; a scene shows it.
/// </summary>
public static class SpeechBubble
{
    private const int SortOrder = 3;
    private const float Height = 70;

    /// <summary>
    /// Centre height above the screen's bottom edge: between the top of Run and the bottom of the
    /// door button, in the gap between Run on the left and the hose and action buttons on the right.
    /// </summary>
    private const float BottomClearance = 185;

    /// <summary>The bubble itself, the object a scene shows and hides.</summary>
    public static SceneObject Build(LevelKit kit, SceneObject parent, string name, string text, float width = 540)
    {
        var canvas = kit.Ui.Canvas(name, SortOrder, parent);
        canvas.GetComponent<UiCanvas>()!.MinimumArea = GameplayHud.LeastRoom;
        var bubble = kit.Ui.Panel(canvas, "Bubble", new Vector2(0, BottomClearance), new Vector2(width, Height), Palette.PanelBack);
        UiKit.Anchor(bubble, new Vector2(0.5f, 0));
        kit.Ui.Label(bubble, "Text", text, Vector2.Zero, new Vector2(width - 20, Height - 6), 26, Palette.Coral, bold: true);
        bubble.SetActive(false);
        return bubble;
    }
}
