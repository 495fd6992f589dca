using System.Diagnostics;
using Homeday.Engine;
using Homeday.Game.state;

namespace Homeday.Desktop;

/// <summary>
/// Logs, once each, how long after the process started the first frame was on screen and the
/// menu first took input: the figures a slow start shows up in (the start-up benchmark reads them,
/// as debug lines written with --verbose).
/// </summary>
public sealed class StartupTimes
{
    public const string FirstFramePrefix = "Start-up: first frame presented after ";
    public const string MenuReadyPrefix = "Start-up: the menu took input after ";

    private bool menuLogged;

    /// <summary>The window's first picture (its loading state) was on screen at the given time (UTC), before the world was there to log it.</summary>
    public static void FirstFramePresented(GameWorld world, DateTime presentedAt) => world.Log.Debug(FirstFramePrefix + SinceProcessStart(presentedAt) + " ms.");

    public void AfterFrame(GameWorld world)
    {
        // The menu's buttons answer the pointer from the first frame its scene is the active one.
        if (!menuLogged && world.Scenes.ActiveScene?.BuildIndex == SceneBuildIndex.Menu)
        {
            menuLogged = true;
            world.Log.Debug(MenuReadyPrefix + SinceProcessStart(DateTime.UtcNow) + " ms.");
        }
    }

    private static long SinceProcessStart(DateTime at)
    {
        using var process = Process.GetCurrentProcess();
        return (long)(at - process.StartTime.ToUniversalTime()).TotalMilliseconds;
    }
}
