using Homeday.Content.Assets;
using Homeday.Content.Scenes;
using Homeday.Engine;
using Homeday.Game;
using Homeday.Game.tuning;

namespace Homeday.Content;

/// <summary>Starts a run of the game on a world: clears the game's statics, makes the run's shared assets, registers the scenes.</summary>
public static class HomedayGame
{
    public const int StartupScene = 0;
    public const int MenuScene = 1;
    public const int TutorialGameplayScene = 2;
    public const int GameplayScene = 3;

    public static GameAssets Install(GameWorld world)
    {
        GameStatics.Reset(world);
        QualityPresetApplier.Install(world);
        var assets = new GameAssets();
        assets.Clips.StartMaking();
        world.Scenes.Register(StartupScene, "startup", scene => new StartupSceneBuilder(scene.World, assets).Build());
        world.Scenes.Register(MenuScene, "menu", scene => new MenuSceneBuilder(scene.World, assets).Build());
        world.Scenes.Register(TutorialGameplayScene, "gameplay-tutorial", scene => new GameplaySceneBuilder(scene.World, assets, tutorial: true).Build());
        world.Scenes.Register(GameplayScene, "gameplay", scene => new GameplaySceneBuilder(scene.World, assets, tutorial: false).Build());
        return assets;
    }
}
