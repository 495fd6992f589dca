using Homeday.Content.Assets;
using Homeday.Content.Building;
using Homeday.Content.Menus;
using Homeday.Content.Services;
using Homeday.Engine;
using Homeday.Game.menus;
using Homeday.Game.services;
using Homeday.LocalServices;

namespace Homeday.Content.Scenes;

/// <summary>
/// Builds the start-up scene: the services hub with everything that must live as long as it, the
/// connectivity check, the low-memory watch, the sound manager, the ad network's start and the splash that moves on to
/// the menu. Every component here gets its first update in the first frame, before the menu's
/// load is carried out at that frame's end; the hub comes first so its consent flow starts before
/// the ad network's initialisation.
/// </summary>
public sealed class StartupSceneBuilder(GameWorld world, GameAssets assets, LocalServicesOptions? serviceOptions = null)
{
    public const string HubName = "CSUtility";

    private readonly SceneKit kit = new(world);
    private readonly UiKit ui = new(world);

    public void Build()
    {
        var settings = ServicesSettings.Load(world);
        BuildHub(settings);
        new InternetAlertBuilder(ui).Build();
        new LowMemoryNoticeBuilder(ui).Build();
        new SaveProblemNoticeBuilder(ui).Build();
        new LinkNoticeBuilder(ui).Build();
        new SoundManagerBuilder(world, assets.Clips).Build();
        kit.Node("initialize_sdk").AddComponent<initialize_sdk>();
        kit.Node("SplashVideo").AddComponent<SplashVideo>();
    }

    private void BuildHub(ServicesSettings settings)
    {
        var root = kit.Node(HubName);
        var hub = root.AddComponent<CSUtility>(h =>
        {
            settings.ApplyTo(h);
            h.ServiceOptions = serviceOptions;
        });
        root.AddComponent<CSRewardedVideo>();
        kit.Node("CSGooglePlayReviewManager", root).AddComponent<CSGooglePlayReviewManager>(settings.ApplyTo);
        hub.RateUsDialog = new RateUsDialogBuilder(ui).Build(root);
    }
}
