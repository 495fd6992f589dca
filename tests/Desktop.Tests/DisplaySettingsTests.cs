using Homeday.Engine.Hosting;

namespace Homeday.Desktop.Tests;

public class DisplaySettingsTests
{
    [Fact]
    public void QualitySettingsBecomeWhatTheWindowApplies()
    {
        var quality = new HeadlessHost().World.Quality;
        quality.SetScreenSize(1280, 720);
        quality.AntiAliasing = 4;
        quality.VSyncCount = 0;
        quality.TargetFrameRate = 30;
        quality.RenderScale = 0.5f;
        quality.FullScreen = true;
        var settings = DisplaySettings.From(quality);
        Assert.Equal(new DisplaySettings(true, false, 30, 640, 360, true), settings);
        Assert.True(settings.IsScaled(1280, 720));
    }

    [Fact]
    public void HostDefaultsFillWhatTheGameLeavesOpen()
    {
        var quality = new HeadlessHost().World.Quality;
        quality.AntiAliasing = 0;
        quality.TargetFrameRate = -1;
        var settings = DisplaySettings.From(quality);
        Assert.False(settings.AntiAliasing);
        Assert.Equal(DisplaySettings.DefaultFrameRate, settings.TargetFrameRate);
        Assert.False(settings.IsScaled(quality.ScreenWidth, quality.ScreenHeight));
    }
}
