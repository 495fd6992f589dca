using Homeday.Engine.Platform;
using Homeday.Engine.Timing;

namespace Homeday.Engine.Tests.Platform;

public sealed class QualitySettingsTests
{
    private readonly GameClock clock = new();
    private readonly QualitySettings quality;
    private int changes;

    public QualitySettingsTests()
    {
        quality = new QualitySettings(clock);
        quality.Changed += () => changes++;
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MaxValue, 5)]
    public void QualityLevelIsClampedToTheSixLevels(int asked, int expected)
    {
        quality.SetQualityLevel(asked);

        Assert.Equal(expected, quality.Level);
        Assert.Equal(quality.Presets[expected].AntiAliasing, quality.AntiAliasing);
        Assert.Equal(6, quality.Names.Count);
    }

    [Fact]
    public void ChangedIsRaisedOnlyWhenSomethingChanges()
    {
        quality.SetQualityLevel(1);
        quality.SetQualityLevel(1);
        quality.FullScreen = true;
        quality.FullScreen = true;
        quality.TargetFrameRate = 60;
        quality.TargetFrameRate = 60;

        Assert.Equal(3, changes);
    }

    [Fact]
    public void LevelWithoutExpensiveChangesKeepsTheAntiAliasing()
    {
        quality.SetQualityLevel(5);
        quality.SetQualityLevel(2, applyExpensiveChanges: false);

        Assert.Equal(2, quality.Level);
        Assert.Equal(quality.Presets[5].AntiAliasing, quality.AntiAliasing);
        Assert.Equal(quality.Presets[2].VSyncCount, quality.VSyncCount);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(7, 4)]
    [InlineData(8, 8)]
    [InlineData(64, 8)]
    public void AntiAliasingTakesASupportedSampleCount(int asked, int expected)
    {
        quality.AntiAliasing = asked;

        Assert.Equal(expected, quality.AntiAliasing);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    public void VerticalSyncIsOffOrOn(int asked, int expected)
    {
        quality.VSyncCount = asked;

        Assert.Equal(expected, quality.VSyncCount);
    }

    [Theory]
    [InlineData(60, 60)]
    [InlineData(-1, -1)]
    [InlineData(0, -1)]
    [InlineData(-30, -1)]
    public void TargetFrameRateBelowOneMeansTheHostsDefault(int asked, int expected)
    {
        quality.TargetFrameRate = asked;

        Assert.Equal(expected, quality.TargetFrameRate);
    }

    [Fact]
    public void FixedStepIsTheClocks()
    {
        quality.FixedDeltaTime = 0.0334;

        Assert.Equal(0.0334, clock.FixedDeltaTime);
        Assert.Equal(1, changes);

        quality.FixedDeltaTime = 0;
        Assert.Equal(0.0334, quality.FixedDeltaTime);
        Assert.Equal(1, changes);
    }

    [Fact]
    public void RenderResolutionStaysBetweenAQuarterOfTheScreenAndTheScreen()
    {
        quality.SetScreenSize(1920, 1080);
        Assert.Equal((1920, 1080), (quality.RenderWidth, quality.RenderHeight));

        quality.SetRenderResolution(4000, 4000);
        Assert.Equal((1920, 1080), (quality.RenderWidth, quality.RenderHeight));

        quality.SetRenderResolution(10, 0);
        Assert.Equal((480, 270), (quality.RenderWidth, quality.RenderHeight));
        Assert.Equal(0.25f, quality.RenderScale);
    }

    [Fact]
    public void TwoShrinksByAFifthLeaveAboutSixtyFourPercent()
    {
        quality.SetScreenSize(1920, 1080);
        for (var i = 0; i < 2; i++)
        {
            quality.SetRenderResolution((int)Math.Floor(quality.RenderWidth * 0.8), (int)Math.Floor(quality.RenderHeight * 0.8));
        }

        Assert.Equal((1228, 691), (quality.RenderWidth, quality.RenderHeight));
    }

    [Fact]
    public void ResizingTheWindowKeepsTheRenderedFraction()
    {
        quality.SetScreenSize(1000, 800);
        quality.RenderScale = 0.5f;
        Assert.Equal((500, 400), (quality.RenderWidth, quality.RenderHeight));

        quality.SetScreenSize(2000, 1000);

        Assert.Equal((1000, 500), (quality.RenderWidth, quality.RenderHeight));
        Assert.Equal(0.5f, quality.RenderScale);
    }

    [Theory]
    [InlineData(QualitySettings.NeverSleep, QualitySettings.NeverSleep)]
    [InlineData(QualitySettings.SystemSetting, QualitySettings.SystemSetting)]
    [InlineData(30, 30)]
    [InlineData(-7, QualitySettings.SystemSetting)]
    public void SleepTimeoutIsSecondsOrOneOfTheTwoModes(int asked, int expected)
    {
        quality.SleepTimeout = asked;

        Assert.Equal(expected, quality.SleepTimeout);
    }
}
