using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Characters;
using Homeday.Content.Environments;
using Homeday.Content.Gameplay;
using Homeday.Content.Markers;
using Homeday.Game.level;

namespace Homeday.Content.Levels.Shared;

/// <summary>
/// What a level's builder works with: the scene's kits and run assets, the player rig, the level
/// driver, the HUD's groups, the scene's one task panel and hint dialog (every level's task driver
/// uses them; only one level is shown at a time), and the markers.
/// </summary>
public sealed class LevelKit
{
    public LevelKit(SceneKit kit, UiKit ui, GameAssets assets, PlayerRig rig, Gameplay_Script_Handler driver, HudGroups hud, Town town)
    {
        Scene = kit;
        Ui = ui;
        Assets = assets;
        Rig = rig;
        Driver = driver;
        Hud = hud;
        Town = town;
        Characters = new CharacterFactory(kit, assets);
        Panel = new TaskPanelBuilder(ui, assets.Clips.RowDone()).Build();
        Hint = new HintDialogBuilder(ui).Build();
        Rings = new SpotRing(kit);
        Trails = new FootprintTrail(kit);
        Arrows = new PickArrow(kit);
        Buttons = new ActionButtonLook(ui);
    }

    /// <summary>Makes the level's objects and shapes.</summary>
    public SceneKit Scene { get; }

    public UiKit Ui { get; }

    public GameAssets Assets { get; }

    public PlayerRig Rig { get; }

    public Gameplay_Script_Handler Driver { get; }

    /// <summary>The on-screen controls, built before the levels.</summary>
    public HudGroups Hud { get; }

    /// <summary>The town round the house: its street's traffic is copied into the levels that drive through it.</summary>
    public Town Town { get; }

    public CharacterFactory Characters { get; }

    public TaskPanel Panel { get; }

    public HintDialog Hint { get; }

    public SpotRing Rings { get; }

    public FootprintTrail Trails { get; }

    public PickArrow Arrows { get; }

    public ActionButtonLook Buttons { get; }
}
