/*
 * Turns the network's callback loading into steps a test can await: LoadAsync hands on the ad or
 * the error through an Answer with a time limit, and LoadFilledAsync fails the test unless an ad
 * came without an error.
 */
using Homeday.LocalServices.Ads;

namespace Homeday.LocalServices.Tests.Support;

public static class AdSteps
{
    public static async Task<(RewardedAd? Ad, AdError? Error)> LoadAsync(this LocalAdNetwork network, string unitId = "unit-1")
    {
        var answer = new Answer<(RewardedAd?, AdError?)>();
        network.LoadRewardedAd(unitId, new AdRequest(), (ad, error) => answer.Set((ad, error)));
        return await answer.Task;
    }

    public static async Task<RewardedAd> LoadFilledAsync(this LocalAdNetwork network)
    {
        var (ad, error) = await network.LoadAsync();
        Assert.Null(error);
        return Assert.IsType<RewardedAd>(ad);
    }
}
