using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Levels;
using Homeday.Content.Menus;
using Homeday.Content.Services;
using Homeday.Engine;
using Homeday.Game.menus;
using Homeday.Game.services;

namespace Homeday.Content.Scenes;

/// <summary>
/// Builds the menu scene: the lit stage with the parent and baby, the menu driver, the daily
/// reminder, the family and garage stages, and the screens in drawing order (the loading cover last, on top). Its sound manager
/// is a copy for runs that open the menu first; after the start-up scene it removes itself.
/// </summary>
public sealed class MenuSceneBuilder(GameWorld world, GameAssets assets, LevelCatalog levels)
{
    public const int ReminderHours = 24;
    public const string ReminderText = "Your family misses you! Come back for a new day at home.";

    private readonly SceneKit kit = new(world);
    private readonly UiKit ui = new(world);

    public void Build()
    {
        new SoundManagerBuilder(world, assets.Clips).Build();
        var stage = new MenuStageBuilder(kit, assets).Build();
        stage.Character.SetActive(false);

        var links = ServicesSettings.Load(world, reportProblems: false).Links;
        var driver = kit.Node("Menus");
        var menu = driver.AddComponent<Menus_Script_Handler>(m =>
        {
            m.character = stage.Character;
            m.babyModel = stage.Baby;
        });
        links.ApplyTo(menu);
        kit.Node("DailyNotification").AddComponent<DailyNotification>(n =>
        {
            n.Hours = ReminderHours;
            n.MessageText = ReminderText;
        });

        var canvas = ui.Canvas("MenuCanvas");

        // Made first so the main menu's buttons can open them; only one of these screens shows at a time.
        var family = new FamilyScreenBuilder(ui, kit, menu, assets).Build(canvas);
        var garage = new VehicleScreenBuilder(ui, kit, menu, assets).Build(canvas);
        var coins = new MainMenuScreenBuilder(ui, menu, links, levels).Build(canvas, family.SceneObject, garage.SceneObject);
        new OutfitScreenBuilder(ui, menu, assets).Build(canvas);
        new ModeSelectionBuilder(ui, menu, levels, assets.Progress).Build(canvas);
        var lists = new LevelListBuilder(ui, menu, levels, assets.Progress);
        lists.Build(canvas, 1);
        lists.Build(canvas, 2);
        new SettingsDialogBuilder(ui, menu).Build(canvas);
        var cover = new LoadingCoverBuilder(ui, menu).Build(canvas);
        // The balance counts up once the cover has lifted, where the player can see it.
        cover.OnDisableEvent.AddListener(() => coins.SceneObject.SetActive(true));
    }
}
