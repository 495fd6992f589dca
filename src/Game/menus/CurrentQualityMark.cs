using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;

namespace Homeday.Game.menus;

/// <summary>
/// Shows which quality level is in force: the button of the current level takes the marked colour,
/// the others the plain one. Follows every change while the settings are open.
/// </summary>
public sealed class CurrentQualityMark : SceneComponent
{
    /// <summary>The button image of each level, level 0 first.</summary>
    public List<UiImage> levelButtons = [];

    public Color markedColor;

    public Color plainColor;

    protected override void OnEnable()
    {
        World.Quality.Changed += Mark;
        Mark();
    }

    protected override void OnDisable() => World.Quality.Changed -= Mark;

    private void Mark()
    {
        var current = World.Quality.Level;
        for (var i = 0; i < levelButtons.Count; i++)
        {
            levelButtons[i].Color = i == current ? markedColor : plainColor;
        }
    }
}
