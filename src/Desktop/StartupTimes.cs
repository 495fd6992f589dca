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

    /// <summary>The window's first picture (its loading state) is on screen.</summary>
    public void FirstFramePresented(GameWorld world) => world.Log.Debug(FirstFramePrefix + SinceProcessStart() + " ms.");

    public void AfterFrame(GameWorld world)
    {
        // The menu's buttons answer the pointer from the first frame its scene is the active one.
        if (!menuLogged && world.Scenes.ActiveScene?.BuildIndex == SceneBuildIndex.Menu)
        {
            menuLogged = true;
            world.Log.Debug(MenuReadyPrefix + SinceProcessStart() + " ms.");
        }
    }

    private static long SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
