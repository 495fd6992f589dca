using Homeday.Engine.Scenes;
using Homeday.Game.state;
using Homeday.LocalServices;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.services;

/// <summary>
/// The services hub: the one entry point of the services layer, living from the first scene that
/// holds it to the end of the run. Holds the services' switches, the developer log and the small
/// operations other components call; events go on to <see cref="CSFirebase"/>.
/// </summary>
public sealed partial class CSUtility : SceneComponent
{
    private const string LogPrefix = "CustomUtilitiesSettings: ";

    public string sdkVersion = "v5.7_Single_Id";

    /// <summary>Fetch remote values once analytics is ready.</summary>
    public bool GetValuesFromFirebase;

    /// <summary>The developer-log switch.</summary>
    public bool EnableLogs;

    /// <summary>Use the ad network's test unit for rewarded video.</summary>
    public bool EnableTestMode;

    public string RewardedVideo_Id = string.Empty;

    /// <summary>The game's own rating dialog.</summary>
    public SceneObject? RateUsDialog;

    public bool EnableQualityControl;

    /// <summary>The events switch: whether analytics events are sent at all.</summary>
    public bool enableFirebaseLogs = true;

    /// <summary>The ad network reported that its initialisation is complete.</summary>
    public bool AdsSDKInitialized;

    /// <summary>Level number at which the rating prompt is offered.</summary>
    public int UserReviewLevelNo;

    /// <summary>The registered hub; read it through <see cref="Instance"/>.</summary>
    public static CSUtility? _Instance;

    /// <summary>The "logs are disabled" notice has not been printed yet.</summary>
    public bool logOnce = true;

    /// <summary>Start analytics on the next frame.</summary>
    public bool StartFirebaseInitialization;

    /// <summary>Today is the day of the first launch.</summary>
    public bool isDay0;

    /// <summary>The ad network's loaded consent form.</summary>
    public ConsentForm? _consentForm;

    /// <summary>Launch the store's in-app review on the next frame.</summary>
    public bool flg_openGoogleReviewDialog;

    /// <summary>
    /// The scene-load count at which the last search found no hub, or -1. Until a scene loads or a
    /// hub is made, a search would find none again, so callers that ask every frame skip it.
    /// </summary>
    private static int searchMissedAtLoad = -1;

    /// <summary>A new hub can be found: the next lookup searches again.</summary>
    public CSUtility() => searchMissedAtLoad = -1;

    /// <summary>
    /// The registered hub. With none registered, the loaded scenes of the running world are
    /// searched and the hub found there is registered and kept across loads; null when there is none.
    /// </summary>
    public static CSUtility? Instance
    {
        get
        {
            if (_Instance is null && GameStatics.World is { } world && world.Scenes.LoadsCompleted != searchMissedAtLoad)
            {
                if (world.Scenes.FindObjectOfType<CSUtility>() is { } found)
                {
                    found.Register();
                }
                else
                {
                    searchMissedAtLoad = world.Scenes.LoadsCompleted;
                }
            }

            return _Instance;
        }
    }

    /// <summary>The developer log: prefixed lines while the switch is on, one notice the first time it is off.</summary>
    public void log(string msg)
    {
        if (EnableLogs)
        {
            World.Log.Info(LogPrefix + msg);
        }
        else if (logOnce)
        {
            logOnce = false;
            World.Log.Info(LogPrefix + "All Logs are Disabled");
        }
    }

    public bool isSDKInitialized() => AdsSDKInitialized;

    public bool getTestMode() => EnableTestMode;

    public void setUserReviewValue(int value) => World.Store.SetInt(SaveKeys.UserHasReviewed, value);

    public int getUserReviewValue() => World.Store.GetInt(SaveKeys.UserHasReviewed, 0);

    /// <summary>Asks for the store's in-app review; the hub's per-frame step launches it.</summary>
    public void openReviewDialogByGoogle() => flg_openGoogleReviewDialog = true;

    public void logSimpleEvent(string eventName) => CSFirebase.Instance.logSimpleEvent(eventName);

    public void logParameterizedEvent(string eventName, string? parameterName, string parameterValue) =>
        CSFirebase.Instance.logParameterizedEvent(eventName, parameterName, parameterValue);

    /// <summary>
    /// How the local stand-ins behave (their clock and answer delays); read once, when the hub
    /// registers, so a scene or a test sets it before the hub is created. Null: the defaults.
    /// </summary>
    public LocalServicesOptions? ServiceOptions;

    /// <summary>The local stand-ins for the outside clients, one set per run, made with the registered hub.</summary>
    public LocalServicesHub? Services { get; private set; }

    internal static void ResetStatics()
    {
        _Instance = null;
        searchMissedAtLoad = -1;
    }

    protected override void Awake()
    {
        if (_Instance is null)
        {
            Register();
        }
    }

    private void Register()
    {
        _Instance = this;
        World.Scenes.Persist(SceneObject);
        if (Services is null)
        {
            Services = new LocalServicesHub(World, ServiceOptions);
            CSFirebase.Instance.Sink = new LocalAnalyticsSink(Services.Analytics);
        }
    }

    /// <summary>Hands a client's answer to the main loop: it runs in the hub's next per-frame step.</summary>
    internal void OnMainLoop(Action work) => Services?.MainLoop.Post(work);
}
