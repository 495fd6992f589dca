namespace Homeday.Engine.Scenes;

/// <summary>A scene event list whose actions take one argument (a slider's new value, a text field's text).</summary>
public sealed class SceneEvent<T> : ICopiedEventList
{
    private readonly List<Action<T>> listeners = [];

    public int Count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    object ICopiedEventList.CopyList()
    {
        var copy = new SceneEvent<T>();
        copy.listeners.AddRange(listeners);
        return copy;
    }

    public void Invoke(T value)
    {
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
        {
            listeners[i](value);
        }
    }
}
