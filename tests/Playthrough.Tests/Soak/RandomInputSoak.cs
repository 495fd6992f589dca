using System.Numerics;
using Homeday.Content;
using Homeday.Engine;
using Homeday.Engine.Hosting;
using Homeday.Engine.Input;
using Homeday.Engine.Platform;
using Homeday.Engine.Scenes;
using Homeday.Engine.Ui;
using Homeday.Game.services;
using Homeday.Game.state;

namespace Homeday.Playthrough.Tests.Soak;

/// <summary>
/// Plays the real game headless on seeded random input through the real input path only: clicks
/// on the controls that are on screen and reachable, slider drags, digits typed into fields,
/// movement axes held for a while, key presses, and answers to the service screens (consent,
/// the sponsored video, the review sheet). It plays whatever scenes and levels exist and records
/// what it saw: error lines, scene loads, levels opened, and the longest stretch without a control.
/// </summary>
internal sealed class RandomInputSoak
{
    private static readonly string[] Keys = [InputButtons.Action, InputButtons.Submit, InputButtons.Cancel, InputButtons.Sprint];
    private readonly HeadlessHost host;
    private readonly Random dice;
    private readonly List<UiCanvas> canvases = [];
    private readonly List<UiSelectable> reachable = [];
    private readonly Lock gate = new();
    private Scene? lastScene;
    private int axesFrames;
    private int lastFrameWithControl;

    /// <summary>The doubling button logs this at error level on every press by design; it reports no fault.</summary>
    private const string DoublingButtonLine = "2xxxxxxxxxx";

    public RandomInputSoak(HeadlessHost host, int seed)
    {
        this.host = host;
        dice = new Random(seed);
        host.World.Log.LineWritten += line =>
        {
            if (line.Level == LogLevel.Error && line.Text != DoublingButtonLine)
            {
                lock (gate)
                {
                    ErrorLines.Add(line.Text);
                }
            }
        };
    }

    public int Frames { get; private set; }

    public int Clicks { get; private set; }

    public int SceneLoads { get; private set; }

    /// <summary>Consent forms, sponsored videos and review sheets answered.</summary>
    public int ServiceScreens { get; private set; }

    /// <summary>Mode and level index of every gameplay scene opened.</summary>
    public HashSet<(int Mode, int Level)> LevelsOpened { get; } = [];

    public List<string> ErrorLines { get; } = [];

    /// <summary>The longest run of frames with no control on screen to press, in seconds.</summary>
    public double LongestWithoutControl { get; private set; }

    /// <summary>The game from scene 0 on a data directory, with no captured log: kept lines would grow the heap by design.</summary>
    public static HeadlessHost StartGame(string dataDirectory, int seed)
    {
        var host = new HeadlessHost(new WorldOptions
        {
            DataDirectory = dataDirectory,
            CaptureLog = false,
            LogToConsole = false,
            Seed = seed,
            NetworkReachable = true,
            DeviceMemoryMb = 4096,
        });
        HomedayGame.Install(host.World);
        host.LoadScene(SceneBuildIndex.Startup);
        return host;
    }

    /// <summary>The managed heap once everything unreachable is collected.</summary>
    public static long HeapAfterFullCollection()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>Plays the given number of frames; calls back each time a fresh menu scene is up.</summary>
    public void Run(int frames, Action<RandomInputSoak>? atMenu = null)
    {
        var end = Frames + frames;
        while (Frames < end)
        {
            if (!ReferenceEquals(host.World.Scenes.ActiveScene, lastScene))
            {
                lastScene = host.World.Scenes.ActiveScene;
                SceneLoads++;
                OnSceneArrived(atMenu);
            }

            AnswerServiceScreens();
            HoldAxes();
            var roll = dice.Next(100);
            if (roll < 4)
            {
                PressAControl();
            }
            else if (roll < 5)
            {
                PressAKey();
            }
            else
            {
                Step();
            }
        }
    }

    private void OnSceneArrived(Action<RandomInputSoak>? atMenu)
    {
        var scene = host.World.Scenes.ActiveScene.BuildIndex;
        if (scene == SceneBuildIndex.Gameplay)
        {
            var store = host.World.Store;
            var mode = store.GetInt(SaveKeys.ModeNum, 1);
            LevelsOpened.Add((mode, store.GetInt(mode == 1 ? SaveKeys.SelectedLevel : SaveKeys.SelectedLevel1)));
        }
        else if (scene == SceneBuildIndex.Menu)
        {
            atMenu?.Invoke(this);
        }
    }

    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            Frames++;
        }
    }

    private void HoldAxes()
    {
        if (--axesFrames > 0)
        {
            return;
        }

        axesFrames = dice.Next(10, 180);
        var angle = dice.NextSingle() * MathF.Tau;
        var axes = dice.Next(3) == 0 ? Vector2.Zero : new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.3f + (0.7f * dice.NextSingle()));
        host.World.Input.SetMove(axes);
    }

    private void PressAKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        host.World.Input.SetButton(key, true);
        Step(1 + dice.Next(20));
        host.World.Input.SetButton(key, false);
        Step();
    }

    /// <summary>A random control among those on screen whose centre the pointer reaches.</summary>
    private void PressAControl()
    {
        CollectReachableControls();
        if (reachable.Count == 0)
        {
            LongestWithoutControl = Math.Max(LongestWithoutControl, (Frames - lastFrameWithControl) * host.FrameDelta);
            Step(2);
            return;
        }

        lastFrameWithControl = Frames;
        var control = reachable[dice.Next(reachable.Count)];
        var center = control.GetComponent<UiRect>()!.CanvasRect.Center;
        Clicks++;
        if (control is UiSlider)
        {
            var to = center + new Vector2((dice.NextSingle() - 0.5f) * 300, 0);
            UiPointerDriver.Drag(host, center, to, 6);
            Frames += 8;
            return;
        }

        UiPointerDriver.ClickAt(host, center);
        Frames += 2;
        if (control is UiTextField)
        {
            UiPointerDriver.Type(host, dice.Next(10000).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames++;
        }
    }

    private void CollectReachableControls()
    {
        reachable.Clear();
        canvases.Clear();
        host.World.Ui.CollectCanvases(canvases);
        foreach (var canvas in canvases)
        {
            foreach (var control in canvas.SceneObject.GetComponentsInChildren<UiSelectable>())
            {
                if (control.Interactable && control.IsActiveAndEnabled && control.GetComponent<UiRect>() is { } rect
                    && host.World.Ui.HitTest(rect.CanvasRect.Center) is { } hit && hit.Transform.IsChildOf(rect.Transform))
                {
                    reachable.Add(control);
                }
            }
        }
    }

    /// <summary>The screens the services draw over the game in the window build, answered now and then.</summary>
    private void AnswerServiceScreens()
    {
        if (CSUtility.Instance?.Services is not { } services || dice.Next(30) != 0)
        {
            return;
        }

        if (services.AdNetwork.PendingConsentForm is { } consent)
        {
            consent.Answer(dice.Next(2) == 0);
            ServiceScreens++;
        }

        if (services.AdNetwork.ActiveOverlay is { IsClosed: false } video)
        {
            ServiceScreens++;
            switch (dice.Next(4))
            {
                case 0:
                    video.Close();
                    break;
                case 1:
                    video.ClickVideo();
                    break;
                default:
                    break; // watched on to its end
            }
        }

        if (services.StoreReview.PendingReviewSheet is { } review)
        {
            review.Dismiss();
            ServiceScreens++;
        }
    }
}
