namespace Homeday.Engine.Scenes;

/// <summary>
/// The components visited by one per-frame pass. Items added during a pass are appended and
/// join from the next pass; destroyed items are skipped and swept out at the end of the frame.
/// </summary>
internal sealed class PassList
{
    private SceneComponent[] items = new SceneComponent[64];

    public int Count { get; private set; }

    public SceneComponent this[int index] => items[index];

    public void Add(SceneComponent component)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        items[Count++] = component;
    }

    /// <summary>Removes, in place and in order, every item the predicate rejects.</summary>
    public void Sweep(Func<SceneComponent, bool> keep)
    {
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var item = items[read];
            if (keep(item))
            {
                items[write++] = item;
            }
        }

        Array.Clear(items, write, Count - write);
        Count = write;
    }
}
