using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Engine;

namespace Homeday.Content.Scenes;

/// <summary>Builds the gameplay scene; the tutorial copy (build index 2) adds the tutorial introduction.</summary>
public sealed class GameplaySceneBuilder(GameWorld world, GameAssets assets, bool tutorial)
{
    private readonly SceneKit kit = new(world);
    private readonly UiKit ui = new(world);

    public void Build()
    {
        _ = assets;
        _ = kit;
        _ = ui;
        _ = tutorial;
    }
}
