/*
 * Covers three small components: the no-network alert, the cross-promotion link button and the
 * pulsing install button. Each test works in the world of a ServicesRig, changes the simulated
 * device or clicks a control, steps frames, and then reads component state, clock, sent events or
 * opened links. The rig's hub exists only after Build, so tests that skip that call run without
 * one.
 */
using System.Numerics;
using Homeday.Content.Building;
using Homeday.Content.Services;
using Homeday.Engine.Ui;
using Homeday.Game.services;

namespace Homeday.Game.Tests.services;

[Collection(GameWorldCollection.Name)]
public sealed class ConnectivityTests : IDisposable
{
    private readonly ServicesRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Without ready analytics the alert and the freeze still happen, but the report is dropped
    /// rather than sent later.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "No Internet" })]
    [InlineData(false, new string[0])]
    public void WithoutANetworkTheAlertFreezesTheGameOnceAndReports(bool analyticsReady, string[] sent)
    {
        rig.Build();
        rig.Host.Step();
        if (analyticsReady)
        {
            rig.StartAnalytics();
        }

        var check = new InternetAlertBuilder(new UiKit(rig.World)).Build();
        rig.World.Device.IsNetworkReachable = false;
        rig.Host.Step();

        Assert.True(check.InternetAlert!.ActiveInHierarchy);
        Assert.Equal(0, rig.World.Clock.TimeScale);
        Assert.False(check.ifcheck);
        // The network comes back and drops again after the alert has fired. The alert stays up and
        // the sent list still holds at most one entry, so a second loss reports nothing more.
        rig.World.Device.IsNetworkReachable = true;
        rig.Host.Step(3);
        rig.World.Device.IsNetworkReachable = false;
        rig.Host.Step(3);
        Assert.True(check.InternetAlert.ActiveSelf);
        Assert.Equal(sent, rig.Sent());
        Assert.True(rig.World.Scenes.IsPersistent(check.SceneObject));
    }

    [Fact]
    public void TheAlertsButtonClosesTheGame()
    {
        new InternetAlertBuilder(new UiKit(rig.World)).Build();
        rig.World.Device.IsNetworkReachable = false;
        rig.Host.Step();

        UiPointerDriver.Click(rig.Host, rig.World.Scenes.Find("OkBtn")!.GetComponent<UiRect>()!);

        Assert.True(rig.World.App.IsQuitRequested);
    }

    /// <summary>
    /// Build is not called on the rig, so there is no hub to report to; the alert must still show
    /// and time must still stop.
    /// </summary>
    [Fact]
    public void WithANetworkOrWithoutAHubNothingBreaks()
    {
        var check = new InternetAlertBuilder(new UiKit(rig.World)).Build();
        rig.World.Device.IsNetworkReachable = true;
        rig.Host.Step(2);
        Assert.False(check.InternetAlert!.ActiveSelf);

        rig.World.Device.IsNetworkReachable = false;
        rig.Host.Step();
        Assert.True(check.InternetAlert.ActiveSelf);
        Assert.Equal(0, rig.World.Clock.TimeScale);
    }

    /// <summary>
    /// Only the https link reaches the app shell. An empty link and a file link are both dropped
    /// without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/store/homeday-garden", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    public void ThePromotionButtonHandsItsLinkToTheAppShell(string link, bool opened)
    {
        var promotion = rig.World.CreateObject("promo").AddComponent<crossPromotion>(c => c.link = link);

        promotion.OnBTnClick();

        Assert.Equal(opened ? [link] : [], rig.World.App.OpenedUrls);
    }

    [Fact]
    public void ThePulseShrinksFirstAndRepeatsEvery24Frames()
    {
        var pulse = rig.World.CreateObject("install").AddComponent<InstallButtonAnimation>();
        var scales = new List<float>();
        // The scale moves 0.01 a frame between about 0.89 and 1.01, which is 12 frames each way
        // and 24 for a full cycle. The 96 frames hold four cycles.
        for (var i = 0; i < 96; i++)
        {
            rig.Host.Step();
            scales.Add(pulse.Transform.LocalScale.X);
        }

        Assert.Equal(0.99f, scales[0], 4);
        Assert.Equal(0, pulse.Transform.LocalScale.Z);
        Assert.InRange(scales.Min(), 0.885f, 0.895f);
        Assert.InRange(scales.Max(), 1.005f, 1.015f);
        // The first cycle is left out because it starts from 1.0, not from a turning point. Frames
        // 24 to 71 are compared with 48 to 95.
        for (var i = 24; i < 72; i++)
        {
            Assert.Equal(scales[i], scales[i + 24], 4);
        }

        // These frames lie half a cycle apart, one shrinking and one growing, so a constant scale
        // or a 12-frame cycle would fail here.
        Assert.NotEqual(scales[30], scales[42], 4);
    }

    [Fact]
    public void AHiddenPulseRestartsFromFullSizeKeepingItsDirection()
    {
        var pulse = rig.World.CreateObject("install").AddComponent<InstallButtonAnimation>();
        // After 14 frames the scale has passed its low point near 0.89 and is growing again, which
        // tempFlag being true shows.
        rig.Host.Step(14);
        Assert.True(pulse.tempFlag);

        pulse.SceneObject.SetActive(false);
        pulse.SceneObject.SetActive(true);
        Assert.Equal(1.0f, pulse.scale);
        rig.Host.Step();

        // Showing the object again resets the scale to 1.0 but not the direction, so the next
        // frame gives 1.01 instead of 0.99. That may already reach the upper turning point, so a
        // flipped flag is accepted too.
        Assert.True(pulse.tempFlag || pulse.scale > 1.0f);
        Assert.Equal(new Vector3(1.01f, 1.01f, 0), pulse.Transform.LocalScale);
    }
}
