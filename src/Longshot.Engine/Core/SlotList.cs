namespace Longshot.Engine.Core;

/// <summary>
/// A list in which each item knows its index (its slot), so removing it only leaves a hole; <see cref="Compact"/>
/// closes the holes later, keeping the order, and tells each moved item its new slot. Walks skip the holes.
/// </summary>
internal sealed class SlotList<T> where T : class
{
    private readonly List<T?> items = new();
    private readonly Action<T, int> placed;

    /// <param name="placed">Stores an item's slot in the item (called on add and whenever compaction moves it).</param>
    public SlotList(Action<T, int> placed) => this.placed = placed;

    /// <summary>Slots in use, holes included: the bound of a walk by index.</summary>
    public int Count => items.Count;

    /// <summary>Slots emptied since the last compaction.</summary>
    public int Holes { get; private set; }

    /// <summary>The item in a slot, or null for a hole.</summary>
    public T? this[int slot] => items[slot];

    public void Add(T item)
    {
        placed(item, items.Count);
        items.Add(item);
    }

    /// <summary>Leaves a hole where the item in <paramref name="slot"/> was.</summary>
    public void RemoveAt(int slot)
    {
        items[slot] = null;
        Holes++;
    }

    /// <summary>Closes the holes, keeping the order of the items.</summary>
    public void Compact()
    {
        if (Holes == 0) return;
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            var item = items[read];
            if (item is null) continue;
            items[write] = item;
            placed(item, write);
            write++;
        }
        items.RemoveRange(write, items.Count - write);
        Holes = 0;
    }

    public void Clear()
    {
        items.Clear();
        Holes = 0;
    }

    /// <summary>Walks the slots in order, holes (null) included.</summary>
    public List<T?>.Enumerator GetEnumerator() => items.GetEnumerator();
}
