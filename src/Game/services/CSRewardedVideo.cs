using Homeday.Engine.Scenes;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.services;

/// <summary>
/// Keeps one rewarded video loaded and shows it when the player asks for a reward. The ad
/// network's answers only record state; the caller's callbacks run in the per-frame delivery, at
/// most one per frame, and the reward is handed out only once the ad has closed.
/// </summary>
public sealed partial class CSRewardedVideo : SceneComponent
{
    public static CSRewardedVideo? _Instance;

    public string currentRewardVideoAdID = string.Empty;

    public RewardedAd? rewardedVideoAd;

    public AdRequest? RewardedAdRequest;

    public Action? rewardedVideoAdCallbackAction;

    public Action? mrewardedFailedCallback;

    public bool rewardedVideoAdisCompleted;

    public bool rewardedVideoAdClosed;

    public bool rewardedVideoAdHasFailed;

    /// <summary>The registered component; with none registered the loaded scenes are searched.</summary>
    public static CSRewardedVideo? Instance
    {
        get
        {
            _Instance ??= GameStatics.World?.Scenes.FindObjectOfType<CSRewardedVideo>();
            return _Instance;
        }
    }

    private static CSUtility? Hub => CSUtility.Instance;

    /// <summary>Releases the held ad and asks for a new one; nothing retries a failed load.</summary>
    public void loadRewardedVideoAds()
    {
        rewardedVideoAd?.Destroy();
        if (Hub is not { Services: { } services } hub)
        {
            return;
        }

        currentRewardVideoAdID = hub.RewardedVideo_Id;
        RewardedAdRequest = new AdRequest();
        services.AdNetwork.LoadRewardedAd(currentRewardVideoAdID, RewardedAdRequest, (ad, error) => hub.OnMainLoop(() => OnAdLoaded(ad, error)));
    }

    public bool isRewardedVideoAdAvailable() => rewardedVideoAd is not null && rewardedVideoAd.CanShowAd();

    public void showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback)
    {
        if (Hub is not { AdsSDKInitialized: true })
        {
            log("SDK is not Initialized. Make sure you have called init function.");
            return;
        }

        if (rewardedVideoAd is null)
        {
            log("Rewarded Ad is Null or SDK Not Initialized, Returning.");
            return;
        }

        if (!rewardedVideoAd.CanShowAd())
        {
            if (rewardedFailedCallback is not null)
            {
                mrewardedFailedCallback = rewardedFailedCallback;
                rewardedVideoAdHasFailed = true;
            }

            loadRewardedVideoAds();
            return;
        }

        var hub = Hub;
        rewardedVideoAd.Show(reward => hub?.OnMainLoop(() => HandleUserEarnedReward(reward)));
        rewardedVideoAdCallbackAction = rewardedAdCompleted;
    }

    internal static void ResetStatics() => _Instance = null;

    /// <summary>The reward hook of a shown ad; the reward waits for the close to be handed out.</summary>
    internal void HandleUserEarnedReward(Reward? reward)
    {
        if (reward is not null)
        {
            rewardedVideoAdisCompleted = true;
        }
    }

    protected override void Awake() => _Instance ??= this;

    protected override void Update()
    {
        if (rewardedVideoAdClosed)
        {
            if (rewardedVideoAdCallbackAction is { } completed && rewardedVideoAdisCompleted)
            {
                rewardedVideoAdClosed = false;
                rewardedVideoAdisCompleted = false;
                rewardedVideoAdCallbackAction = null;
                completed();
            }
            else
            {
                rewardedVideoAdClosed = false;
                log("Rewarded Video Ad is not completed or callback is Null.");
            }
        }
        else if (rewardedVideoAdHasFailed)
        {
            rewardedVideoAdHasFailed = false;
            var failed = mrewardedFailedCallback;
            mrewardedFailedCallback = null;
            failed?.Invoke();
        }
    }

    private static void log(string msg) => Hub?.log(msg);
}
