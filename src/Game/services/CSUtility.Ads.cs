using Homeday.LocalServices.Ads;

namespace Homeday.Game.services;

/// <summary>The ad network's initialisation and the rewarded video as callers reach it through the hub.</summary>
public sealed partial class CSUtility
{
    /// <summary>The ad network's published test unit for rewarded video.</summary>
    public const string TestRewardedVideoId = "ca-app-pub-3940256099942544/5224354917";

    public void initCSUtility()
    {
        World.Log.Info("SDK VERSION: " + sdkVersion);
        initAdsSDKs();
    }

    /// <summary>
    /// Starts the ad network once; test mode and quality control are read now, so remote values
    /// that arrive later do not change them for this run.
    /// </summary>
    public void initAdsSDKs()
    {
        if (AdsSDKInitialized || Services is null)
        {
            return;
        }

        if (EnableTestMode)
        {
            RewardedVideo_Id = TestRewardedVideoId;
        }

        if (EnableQualityControl)
        {
            Services.QualityControl.Create();
            Services.QualityControl.Start();
            log("QC Started");
        }

        Services.AdNetwork.SetRequestConfiguration(new RequestConfiguration(
            TagForChildDirectedTreatment: true,
            TagForUnderAgeOfConsent: true,
            MaxAdContentRating: MaxAdContentRating.G));
        Services.AdNetwork.Initialize(_ => OnMainLoop(OnAdsInitialized));
        CSGooglePlayReviewManager.Instance?.loadData();
    }

    public void showRewardedVideoAds(Action? rewardedAdCompleted, Action? rewardedFailedCallback) =>
        CSRewardedVideo.Instance?.showRewardedVideoAds(rewardedAdCompleted, rewardedFailedCallback);

    public bool isRewardedVideoAvailable() => CSRewardedVideo.Instance?.isRewardedVideoAdAvailable() ?? false;

    /// <summary>Whatever status the network reports counts as initialised.</summary>
    private void OnAdsInitialized()
    {
        AdsSDKInitialized = true;
        log("Ads SDK Initialized");
        CSRewardedVideo.Instance?.loadRewardedVideoAds();
    }
}
