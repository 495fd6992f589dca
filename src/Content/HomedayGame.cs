using Homeday.Content.Assets;
using Homeday.Content.Levels;
using Homeday.Content.Scenes;
using Homeday.Engine;
using Homeday.Game;
using Homeday.Game.state;
using Homeday.Game.tuning;

namespace Homeday.Content;

/// <summary>
/// Starts a run of the game on a world: clears the game's statics, makes the run's shared assets,
/// registers the scenes. The menus and the gameplay scene play the given level lists, the game's own unless told.
/// </summary>
public static class HomedayGame
{
    public static GameAssets Install(GameWorld world, LevelCatalog? levels = null)
    {
        var catalog = levels ?? LevelCatalog.Game;
        GameStatics.Reset(world);
        QualityPresetApplier.Install(world);
        var assets = new GameAssets();
        assets.Clips.StartMaking();
        world.Scenes.Register(SceneBuildIndex.Startup, "startup", scene => new StartupSceneBuilder(scene.World, assets).Build());
        world.Scenes.Register(SceneBuildIndex.Menu, "menu", scene => new MenuSceneBuilder(scene.World, assets, catalog).Build());
        world.Scenes.Register(SceneBuildIndex.TutorialGameplay, "gameplay-tutorial", scene => new GameplaySceneBuilder(scene.World, assets, catalog, tutorial: true).Build());
        world.Scenes.Register(SceneBuildIndex.Gameplay, "gameplay", scene => new GameplaySceneBuilder(scene.World, assets, catalog, tutorial: false).Build());
        return assets;
    }
}
