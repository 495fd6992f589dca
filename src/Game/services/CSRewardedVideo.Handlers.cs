/*
 * Turns the answer to a rewarded-video load, and the events of the ad it yields, into log lines,
 * analytics events and state. loadRewardedVideoAds posts OnAdLoaded to the hub's main loop; on
 * success it stores the ad and subscribes the handlers, which are queued the same way. Closing
 * starts the next load and raises the flag that Update answers.
 */
using System.Globalization;
using Homeday.LocalServices.Ads;

namespace Homeday.Game.services;

/// <summary>The load answer and the six ad events, each handed to the main loop before it runs.</summary>
public sealed partial class CSRewardedVideo
{
    private const string PaidPattern = "{0} (currency: {1}, value: {2}";

    private void OnAdLoaded(RewardedAd? ad, AdError? error)
    {
        if (error is not null)
        {
            log("HandleRewardedAdFailedToLoad event received with message: " + error.Message);
            Hub?.logSimpleEvent("SDK_RewardedVideoFailedtoLoad");
            // The load already destroyed the previous ad, so clearing the field makes availability
            // false and stops a show request at its null check.
            rewardedVideoAd = null;
            return;
        }

        if (ad is null)
        {
            log("HandleRewardedAdFailedToLoad event received");
            Hub?.logSimpleEvent("SDK_RewardedVideoFailedtoLoad_Reward_Is_Null");
            rewardedVideoAd = null;
            return;
        }

        rewardedVideoAd = ad;
        log("HandleRewardedVideoAdLoaded event received");
        var hub = Hub;
        // Subscriptions belong to this ad object, so each successful load wires its own; the
        // captured hub runs them in its per-frame step.
        ad.OnAdFullScreenContentOpened += () => hub?.OnMainLoop(HandleRewardedAdOpening);
        ad.OnAdFullScreenContentClosed += () => hub?.OnMainLoop(HandleRewardedVideoAdClosed);
        ad.OnAdImpressionRecorded += () => hub?.OnMainLoop(() => log("HandleRewardedVideoAdImpressionRecorded event received"));
        ad.OnAdClicked += () => hub?.OnMainLoop(HandleRewardedVideoAdClicked);
        ad.OnAdFailedToShow += showError => hub?.OnMainLoop(() => log("HandleRewardedAdFailedToShow event received with message: " + showError.Message));
        ad.OnAdPaid += value => hub?.OnMainLoop(() => HandleRewardedAdPaid(value));
    }

    private void HandleRewardedAdOpening()
    {
        log("HandleRewardedAdOpening event received");
        Hub?.logSimpleEvent("RewardedVideoShown");
    }

    private void HandleRewardedVideoAdClosed()
    {
        log("HandleRewardedVideoAdClosed event received");
        loadRewardedVideoAds();
        // Update then runs the completed callback if a reward was recorded, and otherwise just
        // clears this flag.
        rewardedVideoAdClosed = true;
    }

    private void HandleRewardedVideoAdClicked()
    {
        log("HandleRewardedVideoAdClicked event received");
        Hub?.logSimpleEvent("RewardedVideoClicked");
    }

    private void HandleRewardedAdPaid(AdValue value)
    {
        log(string.Format(CultureInfo.InvariantCulture, PaidPattern, "HandleRewardedAdPaid event received", value.CurrencyCode, value.ValueMicros));
        // Counted only when the hub's date check found today to be the first-launch day.
        if (Hub is { isDay0: true } hub)
        {
            hub.logSimpleEvent("D0_Rewarded_Imp");
        }
    }
}
