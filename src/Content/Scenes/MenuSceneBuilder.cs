using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine;

namespace Homeday.Content.Scenes;

/// <summary>Builds the menu scene.</summary>
public sealed class MenuSceneBuilder(GameWorld world, GameAssets assets)
{
    private readonly SceneKit kit = new(world);
    private readonly UiKit ui = new(world);

    public void Build()
    {
        _ = assets;
        _ = kit;
        _ = ui;
    }
}
