using System.Numerics;
using Homeday.Engine.Timing;

namespace Homeday.Engine.Platform;

/// <summary>
/// Graphics and display settings. The engine only holds the values and raises Changed; the host
/// applies them (multisampling, vertical sync, frame cap, the size of the 3D view's render
/// texture, full screen, screen sleep).
/// </summary>
public sealed class QualitySettings
{
    /// <summary>Sleep time-out meaning the screen never dims.</summary>
    public const int NeverSleep = -1;

    /// <summary>Sleep time-out meaning the system's own setting applies.</summary>
    public const int SystemSetting = -2;

    /// <summary>Smallest fraction of the screen the 3D view is rendered at.</summary>
    public const float MinRenderScale = 0.25f;

    private readonly GameClock clock;
    private int antiAliasing;
    private int vSyncCount;
    private int targetFrameRate = -1;
    private int screenWidth = 1280;
    private int screenHeight = 720;
    private int renderWidth = 1280;
    private int renderHeight = 720;
    private bool fullScreen;
    private int sleepTimeout = SystemSetting;

    public QualitySettings(GameClock clock)
    {
        this.clock = clock;
        Names = [.. Presets.Select(p => p.Name)];
        Level = Presets.Count - 1;
        antiAliasing = Presets[Level].AntiAliasing;
        vSyncCount = Presets[Level].VSyncCount;
    }

    /// <summary>Raised after any setting changes to a new value.</summary>
    public event Action? Changed;

    /// <summary>Levels 0 (least demanding) to 5.</summary>
    public IReadOnlyList<QualityPreset> Presets { get; private set; } =
    [
        new("Very Low", 0, 0),
        new("Low", 0, 0),
        new("Medium", 0, 1),
        new("High", 2, 1),
        new("Very High", 4, 1),
        new("Ultra", 8, 1),
    ];

    public IReadOnlyList<string> Names { get; private set; }

    public int Level { get; private set; }

    /// <summary>Multisample count: 0 or 1 (off), 2, 4 or 8; other values round down to one of these.</summary>
    public int AntiAliasing
    {
        get => antiAliasing;
        set => Update(ref antiAliasing, value <= 1 ? Math.Max(value, 0) : 1 << Math.Min(BitOperations.Log2((uint)value), 3));
    }

    /// <summary>0 = off, 1 = wait for every vertical blank.</summary>
    public int VSyncCount
    {
        get => vSyncCount;
        set => Update(ref vSyncCount, Math.Clamp(value, 0, 1));
    }

    /// <summary>Frames per second the host aims for; -1 leaves it to the host.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => Update(ref targetFrameRate, value <= 0 ? -1 : value);
    }

    /// <summary>The physics step, held by the clock.</summary>
    public double FixedDeltaTime
    {
        get => clock.FixedDeltaTime;
        set
        {
            var before = clock.FixedDeltaTime;
            clock.FixedDeltaTime = value;
            if (clock.FixedDeltaTime != before)
            {
                Changed?.Invoke();
            }
        }
    }

    /// <summary>
    /// The host reports a GPU that draws in software: there multisampling costs more than all the
    /// rest of a frame, so the window goes without it whatever the level asks for.
    /// </summary>
    public bool MultisamplingWithheld { get; set; }

    /// <summary>Window size in pixels, as the host reports it.</summary>
    public int ScreenWidth => screenWidth;

    public int ScreenHeight => screenHeight;

    /// <summary>Size the 3D view is rendered at before it is scaled up to the window.</summary>
    public int RenderWidth => renderWidth;

    public int RenderHeight => renderHeight;

    /// <summary>Rendered width as a fraction of the window's; setting it sizes both axes.</summary>
    public float RenderScale
    {
        get => (float)renderWidth / screenWidth;
        set => SetRenderResolution((int)MathF.Floor(screenWidth * value), (int)MathF.Floor(screenHeight * value));
    }

    /// <summary>The game's full-screen request: on a phone it hides the system bars; a desktop host keeps its window as the player chose it.</summary>
    public bool FullScreen
    {
        get => fullScreen;
        set => Update(ref fullScreen, value);
    }

    /// <summary>Seconds before the screen sleeps, or NeverSleep / SystemSetting.</summary>
    public int SleepTimeout
    {
        get => sleepTimeout;
        set => Update(ref sleepTimeout, value >= 0 || value == NeverSleep ? value : SystemSetting);
    }

    /// <summary>
    /// Picks a level (clamped to 0–5) and its vertical sync. Its anti-aliasing is the expensive
    /// part (the host rebuilds its render targets), so it is taken only when asked for.
    /// </summary>
    public void SetQualityLevel(int level, bool applyExpensiveChanges = true)
    {
        var clamped = Math.Clamp(level, 0, Presets.Count - 1);
        var preset = Presets[clamped];
        var changed = clamped != Level || preset.VSyncCount != vSyncCount
            || (applyExpensiveChanges && preset.AntiAliasing != antiAliasing);
        Level = clamped;
        vSyncCount = preset.VSyncCount;
        if (applyExpensiveChanges)
        {
            antiAliasing = preset.AntiAliasing;
        }

        if (changed)
        {
            Changed?.Invoke();
        }
    }

    /// <summary>
    /// Replaces the contents of levels 0–5 with the game's own; the current level takes its new
    /// vertical sync and anti-aliasing at once.
    /// </summary>
    public void UsePresets(IReadOnlyList<QualityPreset> presets)
    {
        ArgumentNullException.ThrowIfNull(presets);
        if (presets.Count != Presets.Count)
        {
            throw new ArgumentException($"Expected {Presets.Count} presets, one per level.", nameof(presets));
        }

        Presets = [.. presets];
        Names = [.. Presets.Select(p => p.Name)];
        var preset = Presets[Level];
        vSyncCount = preset.VSyncCount;
        antiAliasing = preset.AntiAliasing;
        Changed?.Invoke();
    }

    /// <summary>Sets the rendered size, kept between a quarter of the window and the window itself.</summary>
    public void SetRenderResolution(int width, int height)
    {
        var w = Math.Clamp(width, MinSide(screenWidth), screenWidth);
        var h = Math.Clamp(height, MinSide(screenHeight), screenHeight);
        if (w == renderWidth && h == renderHeight)
        {
            return;
        }

        renderWidth = w;
        renderHeight = h;
        Changed?.Invoke();
    }

    /// <summary>The host reports the window's size; the rendered size keeps its fraction of it.</summary>
    public void SetScreenSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        if (width == screenWidth && height == screenHeight)
        {
            return;
        }

        var scaleX = (double)renderWidth / screenWidth;
        var scaleY = (double)renderHeight / screenHeight;
        screenWidth = width;
        screenHeight = height;
        renderWidth = Math.Clamp((int)Math.Floor(width * scaleX), MinSide(width), width);
        renderHeight = Math.Clamp((int)Math.Floor(height * scaleY), MinSide(height), height);
        Changed?.Invoke();
    }

    private static int MinSide(int screenSide) => Math.Max(1, (int)MathF.Ceiling(screenSide * MinRenderScale));

    private void Update<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        Changed?.Invoke();
    }
}
