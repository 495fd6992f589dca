/*
 * Checks how the services settings are read from settings.json in the rig's data directory. Each
 * test writes the file or leaves it out, loads the settings and compares the whole result by
 * value, so an unexpected change to another setting fails too. The rig's log shows whether loading
 * complained.
 */
using Homeday.Content.Services;
using Homeday.Engine.Platform;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class ServicesSettingsTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void WithoutAFileTheDefaultsApply()
    {
        var settings = ServicesSettings.Load(rig.World);

        Assert.Equal(new ServicesSettings(), settings);
        Assert.Equal(ServicesSettings.DefaultRewardedVideoId, settings.RewardedVideoId);
        Assert.Equal(5, settings.UserReviewLevelNo);
        Assert.True(settings.EnableLogs && settings.GetValuesFromFirebase && settings.EnableInAppReview);
        Assert.False(settings.EnableTestMode || settings.EnableQualityControl);
        // A missing file is a normal case and must not log a warning.
        Assert.DoesNotContain(rig.Log, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public void KeysInTheFileReplaceTheirDefaultsOnly()
    {
        // The two top-level keys differ in the case of their first letter, and both must be
        // matched.
        rig.WriteFile("settings.json", """{"enableLogs": false, "UserReviewLevelNo": 3, "links": {"storePage": "https://example.org/homeday"}}""");

        var settings = ServicesSettings.Load(rig.World);

        Assert.Equal(new ServicesSettings
        {
            EnableLogs = false,
            UserReviewLevelNo = 3,
            Links = new() { StorePage = "https://example.org/homeday" },
        }, settings);
    }

    /// <summary>
    /// Covers broken syntax, a wrong type, null for a text value, and valid JSON that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"userReviewLevelNo": "five"}""")]
    [InlineData("""{"rewardedVideoId": null}""")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    public void AMalformedFileLogsOneLineAndUsesTheDefaults(string content)
    {
        rig.WriteFile("settings.json", content);

        var settings = ServicesSettings.Load(rig.World);

        Assert.Equal(new ServicesSettings(), settings);
        Assert.Single(rig.Log, l => l.Level == LogLevel.Warning && l.Text.StartsWith("settings.json", StringComparison.Ordinal));
    }
}
