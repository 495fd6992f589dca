namespace Homeday.Engine.Platform;

/// <summary>Placeholder: quit, focus changes, opening web addresses.</summary>
public sealed class AppShell(GameLog log, IUrlOpener? opener)
{
    private readonly Queue<bool> focusChanges = new();

    public GameLog Log { get; } = log;

    public IUrlOpener? Opener { get; } = opener;

    public void QueueFocusChange(bool hasFocus) => focusChanges.Enqueue(hasFocus);

    internal bool TryTakeFocusChange(out bool hasFocus) => focusChanges.TryDequeue(out hasFocus);
}
