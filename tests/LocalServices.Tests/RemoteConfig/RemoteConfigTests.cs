/*
 * Checks how configuration values move from defaults through a fetch to activation, and what is
 * kept between runs. A fetch reads remote-config.json from the data directory, but its values
 * answer GetValue only after ActivateAsync, which returns true when it brought in something new.
 * Fetched and active values are saved in remote-config.state.json, which the next run loads. The
 * tests write either file by hand, move the fixture's clock to pass the cache's expiration, and
 * put a time limit on the tasks through Wait.
 */
using Homeday.LocalServices.RemoteConfig;
using Homeday.LocalServices.Tests.Support;

namespace Homeday.LocalServices.Tests.RemoteConfig;

public sealed class RemoteConfigTests : IDisposable
{
    private static readonly TimeSpan TwelveHours = TimeSpan.FromHours(12);

    private readonly ServiceFixture services = new();

    public void Dispose() => services.Dispose();

    private LocalRemoteConfig Config => services.Hub.RemoteConfig;

    [Fact]
    public async Task DefaultsAnswerUntilFetchedValuesAreActivated()
    {
        await Wait(Config.SetDefaultsAsync(new Dictionary<string, object>
        {
            ["SDKEnableLogs"] = false,
            ["UserReviewLevelNo"] = 5,
            ["Ratio"] = 2.5,
        }));
        services.WriteFile("remote-config.json", """{"SDKEnableLogs":true,"UserReviewLevelNo":7,"Greeting":"hi"}""");

        // The default was given as a boolean but is held as text, so it compares equal to the
        // string "false".
        Assert.Equal(new ConfigValue("false", ValueSource.DefaultValue), Config.GetValue("SDKEnableLogs"));
        Assert.Equal(5, Config.GetValue("UserReviewLevelNo").LongValue);
        // An unknown key does not throw; it answers an empty text marked as a static value.
        Assert.Equal(new ConfigValue("", ValueSource.StaticValue), Config.GetValue("Missing"));

        await Wait(Config.FetchAsync(TwelveHours));
        // The fetch has completed, but the file's true must stay hidden until the activation on
        // the next line.
        Assert.False(Config.GetValue("SDKEnableLogs").BooleanValue);
        Assert.True(await Wait(Config.ActivateAsync()));

        Assert.True(Config.GetValue("SDKEnableLogs").BooleanValue);
        Assert.Equal(ValueSource.RemoteValue, Config.GetValue("SDKEnableLogs").Source);
        Assert.Equal(7L, Config.GetValue("UserReviewLevelNo").LongValue);
        Assert.Equal("hi", Config.GetValue("Greeting").StringValue);
        // The remote file has no Ratio, so the default still answers after activation.
        Assert.Equal(2.5, Config.GetValue("Ratio").DoubleValue);
        // Nothing was fetched since the last activation, so a second one reports no change.
        Assert.False(await Wait(Config.ActivateAsync()));
    }

    /// <summary>
    /// Text that does not fit a type gives false or zero instead of an error. Booleans ignore case
    /// and surrounding spaces, so " Yes " is true, while -42 is false although it is not zero. For
    /// the whole number, 2.75 loses its fraction and becomes 2, and 1e30 is beyond the range of a
    /// long and becomes 0, though it stays intact as a double.
    /// </summary>
    [Theory]
    [InlineData("true", true, 0L, 0.0)]
    [InlineData(" Yes ", true, 0L, 0.0)]
    [InlineData("1", true, 1L, 1.0)]
    [InlineData("0", false, 0L, 0.0)]
    [InlineData("off", false, 0L, 0.0)]
    [InlineData("-42", false, -42L, -42.0)]
    [InlineData("2.75", false, 2L, 2.75)]
    [InlineData("9223372036854775807", false, long.MaxValue, 9.223372036854776E18)]
    [InlineData("1e30", false, 0L, 1e30)]
    [InlineData("banana", false, 0L, 0.0)]
    [InlineData("", false, 0L, 0.0)]
    public void ValuesConvertToEachType(string text, bool asBool, long asLong, double asDouble)
    {
        var value = new ConfigValue(text, ValueSource.RemoteValue);

        Assert.Equal(asBool, value.BooleanValue);
        Assert.Equal(asLong, value.LongValue);
        Assert.Equal(asDouble, value.DoubleValue);
        Assert.Equal(text, value.StringValue);
    }

    /// <summary>
    /// The first content is not JSON; the second is valid JSON, but an array where an object of
    /// keys is needed.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2]")]
    public async Task MalformedRemoteFileFailsTheFetchAndKeepsTheActiveValues(string content)
    {
        await Wait(Config.SetDefaultsAsync(new Dictionary<string, object> { ["SDKTestMode"] = true }));
        services.WriteFile("remote-config.json", content);

        var fetch = Config.FetchAsync(TwelveHours);
        await Assert.ThrowsAsync<RemoteConfigFetchException>(() => Wait(fetch));

        // The failed fetch left nothing behind to activate, so the default set above keeps
        // answering.
        Assert.False(await Wait(Config.ActivateAsync()));
        Assert.Equal(new ConfigValue("true", ValueSource.DefaultValue), Config.GetValue("SDKTestMode"));
        Assert.Contains(services.Host.World.Log.Captured, line => line.Level == Homeday.Engine.Platform.LogLevel.Error && line.Text.Contains("remote-config.json", StringComparison.Ordinal));
    }

    [Fact]
    public async Task NoRemoteFileFetchesNothing()
    {
        // A missing file is not an error: the fetch completes normally and simply brings nothing
        // to activate.
        await Wait(Config.FetchAsync(TwelveHours));

        Assert.False(await Wait(Config.ActivateAsync()));
        Assert.Equal(ValueSource.StaticValue, Config.GetValue("UserReviewLevelNo").Source);
    }

    /// <summary>
    /// The expiration is twelve hours: after 11 the second run's fetch answers from the cache and
    /// the value stays 1, after 13 it reads the file again and gets 2.
    /// </summary>
    [Theory]
    [InlineData(11, "1")]
    [InlineData(13, "2")]
    public async Task ALaterRunIsServedFromTheCacheWithinTheExpiration(int hoursLater, string expected)
    {
        services.WriteFile("remote-config.json", """{"UserReviewLevelNo":1}""");
        await Wait(Config.FetchAsync(TwelveHours));
        await Wait(Config.ActivateAsync());
        services.WriteFile("remote-config.json", """{"UserReviewLevelNo":2}""");

        services.Time.Advance(TimeSpan.FromHours(hoursLater));
        var nextRun = services.NextRun().RemoteConfig;
        // The value activated in the first run answers before this run has fetched anything, so it
        // came from the saved state.
        Assert.Equal("1", nextRun.GetValue("UserReviewLevelNo").StringValue);
        await Wait(nextRun.FetchAsync(TwelveHours));
        // A fetch served from the cache brings nothing new, so activation is expected to return
        // true only in the case that ends with 2.
        Assert.Equal(expected != "1", await Wait(nextRun.ActivateAsync()));

        Assert.Equal(expected, nextRun.GetValue("UserReviewLevelNo").StringValue);
    }

    [Fact]
    public async Task ACorruptStateFileStartsAfresh()
    {
        // The state file has to be in place before the next run is opened, as that run is the one
        // that loads it.
        services.WriteFile("remote-config.state.json", "{oops");
        services.WriteFile("remote-config.json", """{"SDKEnableLogs":"true"}""");
        var config = services.NextRun().RemoteConfig;

        await Wait(config.FetchAsync(TwelveHours));

        Assert.True(await Wait(config.ActivateAsync()));
        Assert.True(config.GetValue("SDKEnableLogs").BooleanValue);
    }

    [Fact]
    public async Task AStateFileWithEntriesOfTheWrongTypeIsLoggedBeforeItIsRewritten()
    {
        // This is valid JSON whose three entries each have the wrong type: a text, an array and a
        // number.
        services.WriteFile("remote-config.state.json", """{"active":"yes","cache":[1],"lastFetchTime":42}""");
        services.WriteFile("remote-config.json", """{"SDKEnableLogs":"true"}""");
        var run = services.NextRun();
        // The warning is looked for before the fetch, because the fetch rewrites the state file
        // and the bad content is then gone. A single line names all three entries.
        var warning = Assert.Single(run.Context.Log.Captured, l => l.Text.Contains("remote-config.state.json", StringComparison.Ordinal));
        Assert.Contains("active, cache, lastFetchTime", warning.Text, StringComparison.Ordinal);

        await Wait(run.RemoteConfig.FetchAsync(TwelveHours));

        Assert.Contains("\"SDKEnableLogs\"", services.ReadFile("remote-config.state.json"), StringComparison.Ordinal);
    }

    private static Task Wait(Task task) => task.WaitAsync(ServiceFixture.Patience);

    private static Task<T> Wait<T>(Task<T> task) => task.WaitAsync(ServiceFixture.Patience);
}
