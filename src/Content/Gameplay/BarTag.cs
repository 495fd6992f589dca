using System.Numerics;
using Homeday.Content.Building;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Content.Gameplay;

/// <summary>
/// The tag at a bar's left end: its name and the picture of what it measures. Setting the name
/// shows the picture that goes with it, so a level that renames a bar never leaves it with the
/// wrong picture.
/// </summary>
public sealed class BarTag
{
    private readonly UiText label;
    private readonly Dictionary<string, SceneObject> icons;

    private BarTag(UiText label, Dictionary<string, SceneObject> icons)
    {
        this.label = label;
        this.icons = icons;
    }

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            foreach (var (kind, icon) in icons)
            {
                icon.SetActive(kind == value);
            }
        }
    }

    /// <summary>Builds the tag on <paramref name="bar"/> with a picture for every kind of bar, the one of <paramref name="text"/> shown.</summary>
    public static BarTag Build(UiKit ui, SceneObject bar, string text)
    {
        var tag = ui.Panel(bar, "LabelTag", new Vector2(-315, 0), new Vector2(180, 38), Palette.PanelBack);
        var label = ui.Label(tag, "Label", text, new Vector2(18, 0), new Vector2(140, 34), 24, Palette.Ink, bold: true);
        var icons = BarIcons.Kinds.ToDictionary(k => k, k => BarIcons.Build(ui, tag, k, new Vector2(-68, 0)));
        return new BarTag(label, icons) { Text = text };
    }
}
