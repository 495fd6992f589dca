using System.Collections.Concurrent;
using System.Text;

namespace Homeday.Engine.Platform;

/// <summary>
/// The application around the game: quitting, focus changes (delivered at the start of the next
/// frame) and opening web addresses, which pass an http/https allow-list before they reach the
/// system as a single argument.
/// </summary>
public sealed class AppShell(GameLog log, IUrlOpener? opener)
{
    private readonly Queue<bool> focusChanges = new();
    private readonly List<string> openedUrls = [];
    private readonly List<string> openedFolders = [];

    // Filled by the opener, perhaps from a worker thread; taken on the main loop.
    private readonly ConcurrentQueue<string> unopenedUrls = new();

    public GameLog Log { get; } = log;

    /// <summary>Hands allowed addresses to the system; null only records them (headless).</summary>
    public IUrlOpener? Opener { get; } = opener;

    public bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Whether markers carry a shape besides their colour (a chevron over a ring, a "!" by the
    /// timer's warning), for players who cannot tell the colours apart. It costs nothing, so it is on
    /// unless the player turns it off.
    /// </summary>
    public bool ShapeCues { get; set; } = true;

    /// <summary>
    /// What the keys of a control are called where the player can rebind them, for hints to show:
    /// asked with <see cref="WalkControl"/> or an input button's name (Action, Cancel); null, or a
    /// null answer, keeps the hint's own default.
    /// </summary>
    public Func<string, string?>? KeyLabel { get; set; }

    /// <summary>The name <see cref="KeyLabel"/> is asked with for the four walking keys.</summary>
    public const string WalkControl = "Walk";

    /// <summary>The host's own preferences, which the settings panel shows beside the game's.</summary>
    public HostSettings HostSettings { get; } = new();

    /// <summary>Folders shown in the file manager, in order.</summary>
    public IReadOnlyList<string> OpenedFolders => openedFolders;

    /// <summary>Allowed addresses in the order they were opened.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>The window host closes its window; headless runs just record the request.</summary>
    public event Action? QuitRequested;

    public void Quit()
    {
        IsQuitRequested = true;
        Log.Info("Quit requested.");
        QuitRequested?.Invoke();
    }

    public void QueueFocusChange(bool hasFocus) => focusChanges.Enqueue(hasFocus);

    /// <summary>Opens an absolute http or https address; anything else is refused with one log line.</summary>
    public bool OpenUrl(string url)
    {
        if (!UrlAllowList.TryAllow(url, out var allowed, out var reason))
        {
            Log.Warning($"Refused to open \"{Printable(url)}\": {reason}.");
            return false;
        }

        openedUrls.Add(allowed);
        Log.Info($"Opening {allowed}");
        Opener?.Open(allowed, unopenedUrls.Enqueue);
        return true;
    }

    /// <summary>
    /// Shows an existing folder, given by its full path, in the system's file manager through the
    /// same opener as web addresses (one argument, no shell); anything else is refused with one log line.
    /// </summary>
    public bool OpenFolder(string? path)
    {
        if (string.IsNullOrEmpty(path) || !Path.IsPathFullyQualified(path) || path.Any(char.IsControl) || !Directory.Exists(path))
        {
            Log.Warning($"Refused to open the folder \"{Printable(path)}\": not an existing folder given by its full path.");
            return false;
        }

        openedFolders.Add(path);
        Log.Info($"Opening the folder {path}");
        // GameLog takes lines from any thread, as the opener may answer from one.
        Opener?.Open(path, folder => Log.Warning($"The file manager could not be started for {folder}."));
        return true;
    }

    /// <summary>An allowed address the system could not open, oldest first, for the game to show the player.</summary>
    public bool TryTakeUnopenedUrl(out string url) => unopenedUrls.TryDequeue(out url!);

    internal bool TryTakeFocusChange(out bool hasFocus) => focusChanges.TryDequeue(out hasFocus);

    /// <summary>
    /// Escapes control characters so a refused address cannot break the log into several lines,
    /// and cuts an absurdly long one short.
    /// </summary>
    private static string Printable(string? text)
    {
        const int shown = 200;
        text ??= string.Empty;
        var builder = new StringBuilder(Math.Min(text.Length, shown));
        foreach (var c in text.AsSpan(0, Math.Min(text.Length, shown)))
        {
            if (char.IsControl(c))
            {
                builder.Append($"\\u{(int)c:x4}");
            }
            else
            {
                builder.Append(c);
            }
        }

        if (text.Length > shown)
        {
            builder.Append($"\u2026 ({text.Length} characters)");
        }

        return builder.ToString();
    }
}
