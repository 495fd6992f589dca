/*
 * Checks how loading a rewarded ad follows the settings in ads.json. Tests write the file through
 * the fixture, load an ad and look at the returned pair of ad and error. The file is read on each
 * load, so it can change while the same network is in use. Broken settings do not fail a load;
 * they are logged and the ad is filled.
 */
using System.Diagnostics;
using Homeday.LocalServices.Ads;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.Ads;

public sealed class RewardedAdLoadTests : IDisposable
{
    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    /// <summary>
    /// A null first value means no file is written, and the load then fills. The word error is
    /// matched in either case and has a default message when none is given. With empty, neither an
    /// ad nor an error comes back, so callers cannot rely on one of the two being set. The last row
    /// shows that a blank unit id is refused.
    /// </summary>
    [Theory]
    [InlineData(null, "unit-1", true, null, null)]
    [InlineData("""{"fill":"fill"}""", "ca-app-pub-3940256099942544/5224354917", true, null, null)]
    [InlineData("""{"fill":"nofill"}""", "unit-1", false, AdErrorCodes.NoFill, "No fill.")]
    [InlineData("""{"fill":"error","errorMessage":"Network error."}""", "unit-1", false, AdErrorCodes.InternalError, "Network error.")]
    [InlineData("""{"fill":"ERROR"}""", "unit-1", false, AdErrorCodes.InternalError, "Internal error.")]
    [InlineData("""{"fill":"empty"}""", "unit-1", false, null, null)]
    [InlineData(null, " ", false, AdErrorCodes.InvalidRequest, "Invalid ad unit id.")]
    public async Task LoadEndsAsAdsJsonSays(string? adsJson, string unitId, bool filled, int? errorCode, string? errorMessage)
    {
        if (adsJson is not null)
        {
            services.WriteFile("ads.json", adsJson);
        }

        var (ad, error) = await services.Hub.AdNetwork.LoadAsync(unitId);

        Assert.Equal(filled, ad is not null);
        // The null-conditional access lets one comparison cover both outcomes: no error gives
        // null, which matches the null in the rows without one.
        Assert.Equal(errorCode, error?.Code);
        Assert.Equal(errorMessage, error?.Message);
        if (ad is not null)
        {
            Assert.Equal(unitId, ad.AdUnitId);
            Assert.True(ad.CanShowAd());
        }
    }

    /// <summary>
    /// Four ways to be wrong: invalid JSON, an array where an object belongs, an unknown fill word
    /// and a fill that is not text.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("""["fill"]""")]
    [InlineData("""{"fill":"sometimes"}""")]
    [InlineData("""{"fill":true}""")]
    public async Task MalformedAdsJsonLogsOneLineAndFills(string adsJson)
    {
        services.WriteFile("ads.json", adsJson);
        var log = services.Host.World.Log;
        // Lines logged before the load are skipped by this count, so only those the load itself
        // wrote are searched.
        var before = log.Captured.Count;

        var (ad, error) = await services.Hub.AdNetwork.LoadAsync();

        Assert.NotNull(ad);
        Assert.Null(error);
        Assert.Single(log.Captured.Skip(before), line => line.Text.Contains("ads.json", StringComparison.Ordinal));
    }

    [Fact]
    public async Task EachLoadReadsTheCurrentSettings()
    {
        var network = services.Hub.AdNetwork;
        services.WriteFile("ads.json", """{"fill":"nofill"}""");
        Assert.Null((await network.LoadAsync()).Ad);

        // Same network, new content: the second load must fill, which fails if the first settings
        // were cached.
        services.WriteFile("ads.json", """{"fill":"fill"}""");
        Assert.NotNull((await network.LoadAsync()).Ad);
    }

    [Fact]
    public async Task LoadAnswersOffTheCallersThreadAfterTheLoadDelay()
    {
        var delay = TimeSpan.FromMilliseconds(50);
        var network = services.HubWith(services.Options(adLoadDelay: delay)).AdNetwork;
        var answer = new Answer<bool>();
        var clock = Stopwatch.StartNew();

        // The ad is reduced to a bool, as only its presence matters here.
        CallerScope.Run(() => network.LoadRewardedAd("unit-1", new AdRequest(), (ad, _) => answer.Set(ad is not null)));

        // The call must return before the answer exists. The 50 millisecond delay makes that
        // visible.
        Assert.False(answer.HasArrived);
        Assert.True(await answer.Task);
        Assert.True(clock.Elapsed >= delay - TimeSpan.FromMilliseconds(5), $"answered after {clock.Elapsed}");
        Assert.True(answer.CameFromWorker);
    }
}
