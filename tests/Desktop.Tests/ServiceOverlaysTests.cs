/*
 * Checks ServiceOverlays against a real game world: with no service hub it passes input through,
 * and with one it answers the consent form itself. Take is handed nothing but the input and finds
 * the hub through the game's statics, so Start has to reset those for the new world first, and the
 * tests run in the game world collection.
 */
using System.Numerics;
using Homeday.Desktop.Input;
using Homeday.Desktop.Ui;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Game;
using Homeday.Game.services;

namespace Homeday.Desktop.Tests;

[Collection(GameWorldCollection.Name)]
public sealed class ServiceOverlaysTests : IDisposable
{
    private readonly string dataDirectory = Directory.CreateTempSubdirectory("homeday-overlays-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
        catch (IOException)
        {
            // The world's log file may still be open; the system cleans its temp directory.
        }
    }

    [Fact]
    public void WithNoHubNothingIsUpAndTheGameGetsItsInput()
    {
        Start();
        var overlays = new ServiceOverlays();
        var input = Frame(submit: true);

        // Compared with the input given, so no field may be altered on the way.
        Assert.Equal(input, overlays.Take(input));
        Assert.Equal(ServiceOverlayKind.None, overlays.Top);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void TheConsentFormOfTheHubIsAnsweredWithEnterOrEscBeforeTheGameSeesTheKey(bool enter, bool escape, bool agreed)
    {
        var host = Start();
        host.World.CreateObject("services").AddComponent<CSUtility>();
        var overlays = new ServiceOverlays();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The form is not there at once, so the world is stepped until it is. After ten seconds
        // the loop ends anyway and the checks below fail.
        while (CSUtility.Instance!.Services!.AdNetwork.PendingConsentForm is null && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            host.Step();
            Thread.Sleep(1);
        }

        // One call does both halves: it answers the form with the key and returns input without
        // that key.
        var game = overlays.Take(Frame(submit: enter, cancel: escape));

        // Top still names the form that was just answered; it changes to None on Refresh.
        Assert.Equal(ServiceOverlayKind.ConsentForm, overlays.Top);
        Assert.False(game.Submit || game.Cancel);
        Assert.Equal(agreed, CSUtility.Instance.Services.AdNetwork.ConsentAgreed);
        overlays.Refresh();
        Assert.Equal(ServiceOverlayKind.None, overlays.Top);
    }

    /// <summary>
    /// Both tests call this before they create overlays, so that no hub from an earlier world is
    /// found.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = new HeadlessHost(new WorldOptions { DataDirectory = dataDirectory, CaptureLog = true, LogToConsole = false, Seed = 1 });
        GameStatics.Reset(host.World);
        return host;
    }

    private static MappedInput Frame(bool submit = false, bool cancel = false) =>
        new(Vector2.Zero, false, submit, cancel, false, new Vector2(-1, -1), false, 0, false);
}
