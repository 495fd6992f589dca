namespace Homeday.Engine.Scenes;

/// <summary>
/// A list of actions wired by a scene (a button's listeners, a trigger's event list).
/// Listeners added while it fires join from the next call.
/// </summary>
public sealed class SceneEvent : ISubtreeCopyable
{
    private readonly List<Action> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    object ISubtreeCopyable.CopyForSubtree()
    {
        var copy = new SceneEvent();
        copy.listeners.AddRange(listeners);
        return copy;
    }

    public void Invoke()
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i]();
        }
    }
}
