using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Realtime.State;

/// <summary>Releases what an item owns. For a value type it must accept the default record of an unused slot.</summary>
public delegate void FreeItemAction<T>(ref T item);

/// <summary>A history of items by tick. An item is freed when its slot is written again, not when it goes stale.</summary>
public sealed class CyclicSequenceBuffer<T> : IRefList<T>
{
    private readonly CyclicSequence cyclicSequence;
    private readonly T[] items;
    private readonly FreeItemAction<T>? freeItem;

    public CyclicSequenceBuffer(int size, FreeItemAction<T>? freeItem = null)
    {
        cyclicSequence = new CyclicSequence(size);
        items = new T[size];
        this.freeItem = freeItem;
    }

    public CyclicSequenceBuffer(int size, Func<T> itemFactory, FreeItemAction<T>? freeItem)
        : this(size, freeItem)
    {
        for (var slot = 0; slot < size; slot++)
            items[slot] = itemFactory();
    }

    /// <summary>The newest number inserted; -1 for a new buffer.</summary>
    public int SequenceNumber => cyclicSequence.NextSequenceNumber - 1;

    public int Size => cyclicSequence.Size;

    public ref T this[int index]
    {
        get
        {
            var slot = cyclicSequence.FindIndex(index);
            if (slot < 0)
                throw new InvalidOperationException(
                    $"No item by sequence number {index}. Last sequence number is {SequenceNumber}, size is {Size}."
                );
            return ref items[slot];
        }
    }

    public bool IsStale(int sequenceNo) => cyclicSequence.IsStale(sequenceNo);

    public bool ContainsKey(int sequenceNo) => cyclicSequence.Contains(sequenceNo);

    public bool TryInsert(int index, T item)
    {
        var slot = cyclicSequence.Insert(index);
        if (slot < 0)
            return false;

        Free(slot);
        items[slot] = item;
        return true;
    }

    public void Insert(int index, T item)
    {
        if (!TryInsert(index, item))
            throw new InvalidOperationException(
                $"Failed to insert sequence number {index}. Last sequence number is {SequenceNumber}, size is {Size}."
            );
    }

    public bool TryGet(int sequenceNo, [MaybeNullWhen(false)] out T value)
    {
        var slot = cyclicSequence.FindIndex(sequenceNo);
        value = slot < 0 ? default : items[slot];
        return slot >= 0;
    }

    /// <summary>Frees and forgets every item, stale ones included: for an owner that is being disposed.</summary>
    public void FreeAll()
    {
        cyclicSequence.Remove(0, Size);
        for (var slot = 0; slot < Size; slot++)
            Free(slot);
        Array.Clear(items);
    }

    private void Free(int slot)
    {
        if (typeof(T).IsValueType || items[slot] is not null)
            freeItem?.Invoke(ref items[slot]);
    }
}
