using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Shared;

/// <summary>A speech bubble low on the screen, on a canvas of its own: who speaks and what. It starts hidden; a scene shows it.</summary>
public static class SpeechBubble
{
    private const int SortOrder = 3;
    private const float Height = 70;

    /// <summary>The bubble itself, the object a scene shows and hides.</summary>
    public static SceneObject Build(LevelKit kit, SceneObject parent, string name, string text, float width = 620)
    {
        var canvas = kit.Ui.Canvas(name, SortOrder, parent);
        var bubble = kit.Ui.Panel(canvas, "Bubble", new Vector2(0, 130), new Vector2(width, Height), Palette.PanelBack);
        UiKit.Anchor(bubble, new Vector2(0.5f, 0));
        kit.Ui.Label(bubble, "Text", text, Vector2.Zero, new Vector2(width - 20, Height - 6), 26, Palette.Coral, bold: true);
        bubble.SetActive(false);
        return bubble;
    }
}
