using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Levels.Shared;

/// <summary>A black cover over the whole screen, above the level's other canvases; a scene shows it to hide a change.</summary>
public static class ScreenFade
{
    private const int SortOrder = 30;

    public static SceneObject Build(LevelKit kit, SceneObject parent, string name) =>
        kit.Ui.Cover(kit.Ui.Canvas(name, SortOrder, parent), "Fade", Color.Black, active: false);
}
