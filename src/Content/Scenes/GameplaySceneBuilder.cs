using System.Numerics;
using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Effects;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Levels;
using Homeday.Content.Levels.Shared;
using Homeday.Engine;
using Homeday.Engine.Audio;
using Homeday.Engine.Rendering;
using Homeday.Engine.Scenes;
using Homeday.Game.level;
using Homeday.Game.tuning;

namespace Homeday.Content.Scenes;

/// <summary>
/// Builds the gameplay scene: one level driver with every field wired, the house and the garden,
/// the player, the tools, the on-screen controls and dialogs, the loading screen, the opening cut
/// scene, the fade, and every level of both modes as hidden level objects, built from their
/// definitions after the on-screen controls they may use. The tutorial copy (build index 2), which
/// is also the garage, holds no level: it adds the tutorial introduction and the garage car to a free roam.
/// </summary>
public sealed class GameplaySceneBuilder(GameWorld world, GameAssets assets, LevelCatalog levels, bool tutorial)
{
    public const string FreeRoamObjective = "Free roam: walk around the house and the garden, and say hello to every room!";
    private static readonly Vector3 FreeRoamSpawn = House.LivingRoom + new Vector3(1.5f, 0, 0.5f);

    private readonly SceneKit kit = new(world);
    private readonly UiKit ui = new(world);

    public void Build()
    {
        Light();
        Tuning();
        var driverObject = kit.Node("GameplayDriver");
        var driver = driverObject.AddComponent<Gameplay_Script_Handler>();
        driverObject.AddComponent<FreeRoam>(f => f.objective_text = FreeRoamObjective);

        // Whatever stands between the shown camera and the one it keeps in view fades out of the way.
        driverObject.AddComponent<ViewClearance>();

        // The level content wakes when the driver shows it, after the driver has registered itself.
        var content = kit.Node("All_Game_Objects", active: false);
        driver.All_Game_Objects = content;
        var town = BuildWorld(content, driver);
        var rig = new PlayerRig(kit, assets);
        BuildPlayer(content, rig, driver);
        new ToolCharacters(kit, assets).Build(content, driver);
        new FamilyCar(kit, assets).Build(content, driver);
        if (tutorial)
        {
            new GarageCar(kit, assets).Build(content);
        }
        var hud = new GameplayHud(ui, assets, levels.Mode1).Build(driver);
        BuildLevels(content, new LevelKit(kit, ui, assets, rig, driver, hud, town), driver);

        driver.StartCutScene = new OpeningCutScene(kit, ui).Build();
        driver.StartCutSceneDelay = OpeningCutScene.Seconds;
        var objectives = new GameplayDialogs(ui).Build(driver);
        var score = driverObject.AddComponent<LevelScore>(s =>
        {
            s.driver = driver;
            s.progress = assets.Progress;
            s.mode1Pars = [.. levels.Mode1.Select(l => l.Par)];
            s.mode2Pars = [.. levels.Mode2.Select(l => l.Par)];
        });
        objectives.Objective.Submit?.OnClick.AddListener(score.Begin);
        var endFlow = new EndFlowDialogs(ui).Build(driver, score, assets.Clips);
        CelebrationBuilder.Build(kit, content, driver);
        var intro = tutorial ? new TutorialIntro(ui).Build(driver, hud) : null;

        driver.loadingScreenObject = new LoadingScreen(ui).Build(tutorial ? "Welcome home" : "Homeday");
        driver.fadeToBlack = new FadeCover(ui).Build();

        DialogButtons?[] dialogs = [objectives.Objective, objectives.Secondary, intro, endFlow.Pause, endFlow.Failed, endFlow.Complete, endFlow.RateUs];
        GameplayKeys.Build(hud.Pause, hud.PauseButton, dialogs.OfType<DialogButtons>());
    }

    private void Light()
    {
        var rendering = world.Rendering;
        rendering.Sky.Top = Color.FromHex("#8FC4EE");
        rendering.Sky.Horizon = Color.FromHex("#FBEBD6");
        rendering.Sky.Clouds = 9;
        rendering.AmbientColor = Color.FromHex("#8C8078");
        rendering.FogEnabled = true;
        rendering.FogColor = Color.FromHex("#FBEBD6");
        var sun = kit.Node("Sun");
        sun.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.45f, 0.9f, 0);
        sun.AddComponent<Light>(l =>
        {
            l.Color = Color.FromHex("#FFF1DC");
            l.Intensity = 0.9f;
        });
    }

    /// <summary>
    /// Device tuning: resolution steps while the frame rate stays low (the frame cap persists from
    /// scene 0). The quality level is the start-up's or the player's; nothing here picks another.
    /// </summary>
    private void Tuning()
    {
        var tuning = kit.Node("Tuning");
        tuning.AddComponent<QualitySettingsAdjusterScript>();
    }

    private Town BuildWorld(SceneObject content, Gameplay_Script_Handler driver)
    {
        var props = new Environments.Props(kit);
        driver.Door = [new House(props).Build(content)];
        var garden = new Garden(props);
        garden.Build(content);
        new Neighbours(props).Build(content);
        driver.Water = [.. garden.HoseTargets];

        // A breeze and birdsong under the music while the level is in play.
        kit.Node("Ambience", content).AddComponent<SoundSource>(s =>
        {
            s.Clip = assets.Clips.GardenAmbience();
            s.Loop = true;
            s.Volume = 0.35f;
            s.PlayOnAwake = true;
        });
        var town = new Town(props, new CharacterFactory(kit, assets));
        town.Build(content);
        return town;
    }

    /// <summary>The scene's own player, walked in free roam; a level hands the driver its own instead.</summary>
    private void BuildPlayer(SceneObject content, PlayerRig rig, Gameplay_Script_Handler driver)
    {
        var player = rig.Build(content, "thirdPersonPlayer_Mother", FreeRoamSpawn, 0f, controlsShown: true);
        driver.thirdPersonPlayer_Mother = player.Character;
        driver.thirdPersonPlayerCam = player.Camera;
        driver.thirdPersonControl = player.Controls;
        driver.thirdPersonPlayer_father = player.Character;

        // Clothes sets: the everyday look is the outfit itself; the fire suit adds a helmet and jacket.
        driver.civilClothes = kit.Node("CivilClothes", player.Character);
        var suit = kit.Node("FireFighterClothes", player.Character, active: false);
        var yellow = SceneKit.Paint(Palette.Butter);
        kit.Shape("Helmet", suit, MeshShape.Sphere, new Vector3(0.5f, 0.28f, 0.5f), new Vector3(0, 1.82f, 0), SceneKit.Paint(Palette.ButtonRed));
        kit.Shape("Jacket", suit, MeshShape.Capsule, new Vector3(0.56f, 0.7f, 0.42f), new Vector3(0, 1.05f, 0), yellow);
        driver.fireFighterClothes = suit;
        driver.pantsMaterial = assets.Bottom_GP;
        driver.civilClothes_tex = assets.Default_text;
        driver.firefighterClothes_tex = new ProceduralTexture(TexturePattern.Stripes, Palette.Ink, Palette.Butter, 6, 64);
    }

    /// <summary>
    /// Every level of both modes under the two level parents. The tutorial copy holds none: it is
    /// free roam round the house whatever level was saved, so the tutorial and the garage never
    /// start that level (and touch no saved key).
    /// </summary>
    private void BuildLevels(SceneObject content, LevelKit levelKit, Gameplay_Script_Handler driver)
    {
        driver.totalLevels_Parent = kit.Node("totalLevels_Parent", content);
        driver.totalLevels_Parent1 = kit.Node("totalLevels_Parent1", content);
        if (tutorial)
        {
            return;
        }

        foreach (var level in levels.Mode1)
        {
            TaskLevelBuilder.Build(levelKit, driver.totalLevels_Parent, level);
        }

        foreach (var level in levels.Mode2)
        {
            TaskLevelBuilder.Build(levelKit, driver.totalLevels_Parent1, level);
        }
    }
}
