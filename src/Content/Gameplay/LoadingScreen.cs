using Homeday.Content.Building;
using Homeday.Engine.Scenes;

namespace Homeday.Content.Gameplay;

/// <summary>The loading cover the driver shows for 2 s before the player appears, with a bar that fills meanwhile.</summary>
public sealed class LoadingScreen(UiKit ui)
{
    public const float FillSeconds = 2f;

    public SceneObject Build(string title)
    {
        var canvas = ui.Canvas("Loading", sortOrder: 30);
        return LoadingCover.Build(ui, canvas, "LoadingScreen", title, "Getting the house ready\u2026", FillSeconds, active: false).Cover;
    }
}
