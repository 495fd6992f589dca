using Homeday.Content.Assets;
using Homeday.Content.Scenes;
using Homeday.Engine;
using Homeday.Game;
using Homeday.Game.tuning;
using Homeday.Game.state;

namespace Homeday.Content;

/// <summary>Starts a run of the game on a world: clears the game's statics, makes the run's shared assets, registers the scenes.</summary>
public static class HomedayGame
{
    public static GameAssets Install(GameWorld world)
    {
        GameStatics.Reset(world);
        QualityPresetApplier.Install(world);
        var assets = new GameAssets();
        world.Scenes.Register(SceneBuildIndex.Startup, "startup", scene => new StartupSceneBuilder(scene.World, assets).Build());
        world.Scenes.Register(SceneBuildIndex.Menu, "menu", scene => new MenuSceneBuilder(scene.World, assets).Build());
        world.Scenes.Register(SceneBuildIndex.TutorialGameplay, "gameplay-tutorial", scene => new GameplaySceneBuilder(scene.World, assets, tutorial: true).Build());
        world.Scenes.Register(SceneBuildIndex.Gameplay, "gameplay", scene => new GameplaySceneBuilder(scene.World, assets, tutorial: false).Build());
        return assets;
    }
}
