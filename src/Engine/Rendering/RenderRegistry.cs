using System.Collections;

namespace Homeday.Engine.Rendering;

/// <summary>
/// The shown components of one kind, for the host to walk each frame with a plain index loop.
/// Adding and removing are constant time (removal swaps the last one in), so order is not kept.
/// </summary>
public sealed class RenderRegistry<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> items = [];

    public int Count => items.Count;

    public T this[int index] => items[index];

    public IEnumerator<T> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T item)
    {
        // Unconditional: a copied component carries its source's slot number until it joins.
        ((IRegistered)item).RegistryIndex = items.Count;
        items.Add(item);
    }

    internal void Remove(T item)
    {
        var slot = (IRegistered)item;
        var index = slot.RegistryIndex;
        if (index < 0)
        {
            return;
        }

        var last = items.Count - 1;
        if (index != last)
        {
            items[index] = items[last];
            ((IRegistered)items[index]).RegistryIndex = index;
        }

        items.RemoveAt(last);
        slot.RegistryIndex = -1;
    }
}
