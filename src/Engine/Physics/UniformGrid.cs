/*
 * Finds candidate items near a box by hashing the grid cells it covers. Insert gets a table slot
 * for each cell of an item and pushes an entry onto that slot's linked list; Query walks the lists
 * of its own cells and lets Visit drop repeats. CellRange decides for both whether bounds can be
 * handled cell by cell. Change CellSize only while the grid is empty, since stored entries stay in
 * the cells computed with the old size.
 */
namespace Homeday.Engine.Physics;

/// <summary>
/// A uniform grid of cubic cells over integer item ids, stored in a hash table so only occupied
/// cells cost memory. Items spanning too many cells are kept aside and offered to every query.
/// Clearing and refilling reuse the arrays: once grown, the grid allocates nothing.
/// </summary>
internal sealed class UniformGrid
{
    /// <summary>
    /// 8 x 8 x 8 cells just fit; 9 x 8 x 8 = 576 do not.
    /// </summary>
    private const int MaxCellsPerItem = 512;

    // Cell coordinates are packed 21 bits apiece into a key; the clamp keeps them in range.
    private const float CoordinateLimit = (1 << 20) - 1;
    private const long CoordinateMask = (1 << 21) - 1;

    private float inverseCellSize = 0.25f;
    private long[] slotKeys = new long[64];
    private int[] slotHeads = new int[64];
    /// <summary>
    /// A slot is occupied only while its number here equals generation; new arrays hold 0, so
    /// generation starts at 1.
    /// </summary>
    private int[] slotGenerations = new int[64];
    private int slotBits = 6;
    private int usedSlots;
    private int generation = 1;
    private int[] entryItems = new int[64];
    /// <summary>
    /// Index of the next entry in the same cell, or -1 at the end of the list.
    /// </summary>
    private int[] entryNext = new int[64];
    private int entryCount;
    private int[] oversized = new int[16];
    private int oversizedCount;
    private int[] seenStamps = new int[64];
    private int queryStamp;

    /// <summary>Edge of a cell in world units.</summary>
    public float CellSize
    {
        get => 1f / inverseCellSize;
        set
        {
            if (value > 0 && float.IsFinite(value))
            {
                inverseCellSize = 1f / value;
            }
        }
    }

    public void Clear()
    {
        // Advancing the generation empties every slot without touching the arrays; they are wiped
        // only before the counter would overflow.
        generation++;
        if (generation == int.MaxValue)
        {
            Array.Clear(slotGenerations);
            generation = 1;
        }

        usedSlots = 0;
        entryCount = 0;
        oversizedCount = 0;
    }

    public void Insert(int item, in Bounds bounds)
    {
        // Ids index seenStamps directly, so they must not be negative. Growing comes before the
        // oversized branch because Visit looks up those items too.
        if (item >= seenStamps.Length)
        {
            Array.Resize(ref seenStamps, Math.Max(item + 1, seenStamps.Length * 2));
        }

        if (!CellRange(bounds, out var min, out var max))
        {
            Append(ref oversized, ref oversizedCount, item);
            return;
        }

        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    var slot = FindOrAddSlot(Key(x, y, z));
                    if (entryCount == entryItems.Length)
                    {
                        Array.Resize(ref entryItems, entryCount * 2);
                        Array.Resize(ref entryNext, entryCount * 2);
                    }

                    entryItems[entryCount] = item;
                    entryNext[entryCount] = slotHeads[slot];
                    slotHeads[slot] = entryCount++;
                }
            }
        }
    }

    /// <summary>Appends each item whose cells the bounds touch, once; the caller still tests the bounds.</summary>
    public void Query(in Bounds bounds, List<int> results)
    {
        // A new stamp makes all earlier marks outdated without clearing them. Queries share this
        // state, so they must not overlap.
        if (++queryStamp == int.MaxValue)
        {
            Array.Clear(seenStamps);
            queryStamp = 1;
        }

        for (var i = 0; i < oversizedCount; i++)
        {
            Visit(oversized[i], results);
        }

        if (!CellRange(bounds, out var min, out var max))
        {
            // Bounds too large or not finite fall back to offering every stored entry.
            for (var e = 0; e < entryCount; e++)
            {
                Visit(entryItems[e], results);
            }

            return;
        }

        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                for (var z = min.Z; z <= max.Z; z++)
                {
                    var slot = FindSlot(Key(x, y, z));
                    for (var e = slot < 0 ? -1 : slotHeads[slot]; e >= 0; e = entryNext[e])
                    {
                        Visit(entryItems[e], results);
                    }
                }
            }
        }
    }

    /// <summary>
    /// The mask keeps the low 21 bits, so -1 becomes 0x1FFFFF and each cell in range has its own
    /// key.
    /// </summary>
    private static long Key(int x, int y, int z) =>
        (x & CoordinateMask) | ((y & CoordinateMask) << 21) | ((z & CoordinateMask) << 42);

    private static void Append(ref int[] array, ref int count, int item)
    {
        if (count == array.Length)
        {
            Array.Resize(ref array, count * 2);
        }

        array[count++] = item;
    }

    private void Visit(int item, List<int> results)
    {
        if (seenStamps[item] != queryStamp)
        {
            seenStamps[item] = queryStamp;
            results.Add(item);
        }
    }

    /// <summary>The cells the bounds cover; false when they are not finite or cover too many.</summary>
    private bool CellRange(in Bounds bounds, out (int X, int Y, int Z) min, out (int X, int Y, int Z) max)
    {
        min = (Cell(bounds.Min.X), Cell(bounds.Min.Y), Cell(bounds.Min.Z));
        max = (Cell(bounds.Max.X), Cell(bounds.Max.Y), Cell(bounds.Max.Z));
        // One NaN or infinity makes the whole sum non-finite, so a single test covers six values.
        var finite = float.IsFinite(bounds.Min.X + bounds.Min.Y + bounds.Min.Z + bounds.Max.X + bounds.Max.Y + bounds.Max.Z);
        // The clamp allows at most 2^21 - 1 cells per axis, whose cube still fits in a long.
        var cells = (long)(max.X - min.X + 1) * (max.Y - min.Y + 1) * (max.Z - min.Z + 1);
        return finite && cells > 0 && cells <= MaxCellsPerItem;
    }

    /// <summary>
    /// Floor, not truncation, puts -0.5 in cell -1 instead of 0. Coordinates beyond the limit share
    /// the border cell, for items and queries alike.
    /// </summary>
    private int Cell(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate * inverseCellSize, -CoordinateLimit, CoordinateLimit));

    /// <summary>
    /// Keeps the top slotBits bits, so the result is a valid index only while the table length is 1
    /// &lt;&lt; slotBits.
    /// </summary>
    private int Hash(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> (64 - slotBits));

    private int FindSlot(long key)
    {
        var mask = slotKeys.Length - 1;
        for (var h = Hash(key); slotGenerations[h] == generation; h = (h + 1) & mask)
        {
            if (slotKeys[h] == key)
            {
                return h;
            }
        }

        return -1;
    }

    private int FindOrAddSlot(long key)
    {
        // Keeps the table at most half full, so probing always meets a free slot and ends: with 64
        // slots, the 33rd cell triggers growth.
        if ((usedSlots + 1) * 2 > slotKeys.Length)
        {
            GrowSlots();
        }

        var mask = slotKeys.Length - 1;
        var h = Hash(key);
        for (; slotGenerations[h] == generation; h = (h + 1) & mask)
        {
            if (slotKeys[h] == key)
            {
                return h;
            }
        }

        slotGenerations[h] = generation;
        slotKeys[h] = key;
        slotHeads[h] = -1;
        usedSlots++;
        return h;
    }

    private void GrowSlots()
    {
        var oldKeys = slotKeys;
        var oldHeads = slotHeads;
        var oldGenerations = slotGenerations;
        // Must precede the rehash below, because Hash reads slotBits.
        slotBits++;
        slotKeys = new long[1 << slotBits];
        slotHeads = new int[1 << slotBits];
        slotGenerations = new int[1 << slotBits];
        var mask = slotKeys.Length - 1;
        for (var i = 0; i < oldKeys.Length; i++)
        {
            if (oldGenerations[i] != generation)
            {
                continue;
            }

            // Keys are already unique, so only a free slot is sought. Copying the head moves the
            // whole list, as entries live outside the table.
            var h = Hash(oldKeys[i]);
            while (slotGenerations[h] == generation)
            {
                h = (h + 1) & mask;
            }

            slotGenerations[h] = generation;
            slotKeys[h] = oldKeys[i];
            slotHeads[h] = oldHeads[i];
        }
    }
}
