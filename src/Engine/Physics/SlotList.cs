namespace Homeday.Engine.Physics;

/// <summary>
/// An unordered list with constant-time add, remove and membership. Membership is read from the
/// list itself, never from a flag on the item, so a copied component never looks registered.
/// </summary>
internal sealed class SlotList<T>
    where T : class, ISlotted
{
    private T[] items = new T[16];

    public int Count { get; private set; }

    public T this[int index] => items[index];

    public bool Holds(T item)
    {
        var slot = item.Slot;
        return slot >= 0 && slot < Count && ReferenceEquals(items[slot], item);
    }

    public void Add(T item)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        item.Slot = Count;
        items[Count++] = item;
    }

    /// <summary>Removes by moving the last item into the gap; false if the item was not here.</summary>
    public bool Remove(T item)
    {
        if (!Holds(item))
        {
            return false;
        }

        var slot = item.Slot;
        var last = items[--Count];
        items[slot] = last;
        last.Slot = slot;
        items[Count] = null!;
        item.Slot = -1;
        return true;
    }
}
