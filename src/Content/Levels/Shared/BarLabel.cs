using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Game.behaviours;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// A label with an icon beside the driver's bar while a level uses it ("♪ Song", "★ Dust"), so
/// the player knows what the bar measures. It lives on the level's canvas and follows the bar:
/// shown while the bar is, hidden with it.
/// </summary>
public static class BarLabel
{
    public const string Name = "BarLabel";
    private static readonly Vector2 Size = new(170, 44);

    /// <summary><paramref name="bar"/> is the driver's bar object; call once its level is shown.</summary>
    public static SceneObject Build(TaskLevel level, SceneObject bar, string text)
    {
        var ui = level.Kit.Ui;
        var label = ui.Panel(level.Buttons, Name, new Vector2(-320, -110), Size, Palette.PanelBack);
        UiKit.Anchor(label, new Vector2(0.5f, 1));
        ui.Label(label, "Text", text, Vector2.Zero, Size - new Vector2(10, 4), 26, Palette.Coral, bold: true);
        label.SetActive(bar.ActiveInHierarchy);
        bar.AddComponent<CustomEventTriggers>(c =>
        {
            c.OnEnableEvent.AddListener(() => label.SetActive(level.Level.ActiveSelf));
            c.OnDisableEvent.AddListener(() => label.SetActive(false));
        });
        return label;
    }
}
