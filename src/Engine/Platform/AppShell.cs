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

    // Filled by the opener, perhaps from a worker thread; taken on the main loop.
    private readonly ConcurrentQueue<string> unopenedUrls = new();

    public GameLog Log { get; } = log;

    /// <summary>Hands allowed addresses to the system; null only records them (headless).</summary>
    public IUrlOpener? Opener { get; } = opener;

    public bool IsQuitRequested { get; private set; }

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
