/*
 * Keeps items in the first Count slots of an array rented from an ArrayPool and swaps that array
 * through the Capacity setter. Insertions call Grow before they write, and removals end in
 * Truncate, which wipes the freed slots unless clearing is off. Changes made through the methods
 * and the indexer raise a version number that running enumerators compare. Spans handed out point
 * into the current array, so drop them before a call that may change the capacity or dispose the
 * list.
 */
using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Collections;

/// <summary>
/// A list whose storage is rented. Disposing hands back the storage and, if the list is attached to an object pool, the
/// list itself: its former owner must not touch it again.
/// </summary>
public sealed class PooledList<T> : IList<T>, IReadOnlyPooledList<T>, IDisposable
{
    private const int DefaultCapacity = 4;
    private const int MaxArrayLength = 2146435071;

    private readonly ArrayPool<T> pool;
    /// <summary>
    /// False only for ClearMode.Never, so Auto clears just as Always does, and the ClearMode
    /// property reports it as Always.
    /// </summary>
    private readonly bool clearOnFree;
    private IObjectPool<PooledList<T>>? objectPool;
    /// <summary>
    /// Often longer than Count, since a pool may hand out more than was asked for. Slots from Count
    /// on are spare and may hold leftovers.
    /// </summary>
    private T[] items = [];
    private int version;

    public PooledList()
        : this(0) { }

    public PooledList(ClearMode clearMode, ArrayPool<T>? customPool = null)
        : this(0, clearMode, customPool) { }

    public PooledList(ArrayPool<T> customPool)
        : this(0, ClearMode.Auto, customPool) { }

    public PooledList(int capacity, bool preallocate)
        : this(capacity, ClearMode.Auto, null, preallocate) { }

    /// <summary>
    /// Capacity is set while Count is still 0, so nothing is copied. With preallocate the list
    /// starts with capacity items whose values are whatever the rented array held, so the caller
    /// must fill them.
    /// </summary>
    public PooledList(
        int capacity,
        ClearMode clearMode = ClearMode.Auto,
        ArrayPool<T>? customPool = null,
        bool preallocate = false
    )
    {
        pool = customPool ?? ArrayPool<T>.Shared;
        clearOnFree = clearMode != ClearMode.Never;
        Capacity = capacity;
        Count = preallocate ? capacity : 0;
    }

    public PooledList(ReadOnlySpan<T> source, ClearMode clearMode = ClearMode.Auto, ArrayPool<T>? customPool = null)
        : this(source.Length, clearMode, customPool) => AddRange(source);

    public PooledList(IEnumerable<T> source, ClearMode clearMode = ClearMode.Auto, ArrayPool<T>? customPool = null)
        : this(0, clearMode, customPool) => AddRange(source);

    public int Count { get; private set; }
    public Span<T> Span => items.AsSpan(0, Count);
    public ClearMode ClearMode => clearOnFree ? ClearMode.Always : ClearMode.Never;

    /// <summary>
    /// Setting it rents another array unless the value equals the current length, and the result
    /// can be longer than requested. A value below Count is refused because items would be lost.
    /// </summary>
    public int Capacity
    {
        get => items.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, Count);
            if (value == items.Length)
                return;
            var rented = value == 0 ? [] : pool.Rent(value);
            // Span still reads the old array here, so the copy has to come before that array is
            // returned and replaced.
            Span.CopyTo(rented);
            // The empty array was not rented, so it must not go back to the pool.
            if (items.Length > 0)
                pool.Return(items, clearOnFree);
            items = rented;
        }
    }

    ReadOnlySpan<T> IReadOnlyPooledList<T>.Span => Span;
    bool ICollection<T>.IsReadOnly => false;

    public T this[int index]
    {
        get => items[Checked(index)];
        set
        {
            items[Checked(index)] = value;
            version++;
        }
    }

    public void Add(T item)
    {
        if (Count == items.Length)
            Grow(Count + 1);
        items[Count++] = item;
        version++;
    }

    public void AddRange(ReadOnlySpan<T> source) => InsertRange(Count, source);

    /// <summary>
    /// A collection is copied in one go into the spare slots, and AddSpan then counts them in. Its
    /// own Grow finds enough room, so the array just written to stays in place. Other sources are
    /// added one by one, so a lazy query over this same list throws on its next step, because Add
    /// raises the version.
    /// </summary>
    public void AddRange(IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (source is ICollection<T> collection)
        {
            var added = collection.Count;
            Grow(Count + added);
            collection.CopyTo(items, Count);
            AddSpan(added);
            return;
        }
        foreach (var item in source)
            Add(item);
    }

    /// <summary>Opens slots at the end. They may hold leftovers, so the caller fills every one.</summary>
    public Span<T> AddSpan(int count) => InsertSpan(Count, count, clearOutput: false);

    /// <summary>
    /// Shifts the tail and returns the gap. With Count 5, index 2 and count 3, items 2 to 4 move to
    /// slots 5 to 7, Count becomes 8 and the span covers slots 2 to 4. An index equal to Count
    /// appends. Clearing needs both clearOutput and a clearing list, otherwise the gap shows old
    /// values.
    /// </summary>
    public Span<T> InsertSpan(int index, int count, bool clearOutput = true)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)Count, nameof(index));
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Grow(Count + count);
        // Must run before Count rises, since Span ends at the old Count and so covers just the
        // items to move.
        Span[index..].CopyTo(items.AsSpan(index + count));
        Count += count;
        version++;
        var opened = items.AsSpan(index, count);
        if (clearOutput && clearOnFree)
            opened.Clear();
        return opened;
    }

    public void Insert(int index, T item) => InsertSpan(index, 1, clearOutput: false)[0] = item;

    public void InsertRange(int index, ReadOnlySpan<T> source)
    {
        // Opening the gap would move or release the very items that are being inserted.
        if (source.Overlaps(items))
            source = source.ToArray();
        source.CopyTo(InsertSpan(index, source.Length, clearOutput: false));
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index) => RemoveRange(Checked(index), 1);

    /// <summary>
    /// With Count 5, index 1 and count 2, items 3 and 4 move to slots 1 and 2, then Truncate(3)
    /// wipes slots 3 and 4.
    /// </summary>
    public void RemoveRange(int index, int count)
    {
        // Slicing checks the range, so bad arguments throw before anything has moved.
        var removed = GetRange(index, count);
        Span[(index + removed.Length)..].CopyTo(Span[index..]);
        Truncate(Count - count);
    }

    /// <summary>
    /// Packs the kept items towards the front in their old order. The write position can't pass the
    /// read position, so no unread item is overwritten.
    /// </summary>
    public int RemoveAll(Func<T, bool> match)
    {
        var kept = 0;
        foreach (var item in Span)
            if (!match(item))
                items[kept++] = item;
        var removed = Count - kept;
        Truncate(kept);
        return removed;
    }

    /// <summary>
    /// Keeps the rented array for reuse. Dispose or TrimExcess gives it back.
    /// </summary>
    public void Clear() => Truncate(0);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item) => Array.IndexOf(items, item, 0, Count);

    public int LastIndexOf(T item) => Span.LastIndexOf(item);

    public int FindIndex(Predicate<T> match) => Array.FindIndex(items, 0, Count, match);

    /// <summary>
    /// An empty list may still have a rented array, for which Array.FindLastIndex would reject the
    /// start index -1.
    /// </summary>
    public int FindLastIndex(Predicate<T> match) =>
        Count == 0 ? -1 : Array.FindLastIndex(items, Count - 1, Count, match);

    public bool Exists(Predicate<T> match) => FindIndex(match) >= 0;

    public bool TrueForAll(Predicate<T> match) => !Exists(item => !match(item));

    public bool TryFind(Predicate<T> match, [MaybeNullWhen(false)] out T result) =>
        TryGet(FindIndex(match), out result);

    public bool TryFindLast(Predicate<T> match, [MaybeNullWhen(false)] out T result) =>
        TryGet(FindLastIndex(match), out result);

    /// <summary>
    /// The result uses the shared pool and ClearMode.Auto whatever this list uses, and the caller
    /// disposes it.
    /// </summary>
    public PooledList<T> FindAll(Func<T, bool> match) => new(this.Where(match));

    public PooledList<TOutput> ConvertAll<TOutput>(Func<T, TOutput> converter) => new(this.Select(converter));

    public void ForEach(Action<T> action)
    {
        foreach (var item in this)
            action(item);
    }

    /// <summary>A view of the items, not a copy.</summary>
    public Span<T> GetRange(int index, int count) => Span.Slice(index, count);

    /// <summary>
    /// The items must already be sorted by the same comparer. A negative result is the bitwise
    /// complement of the index at which the item would be inserted.
    /// </summary>
    public int BinarySearch(T item, IComparer<T>? comparer = null) =>
        Array.BinarySearch(items, 0, Count, item, comparer);

    public void Sort(IComparer<T>? comparer = null) => Edit().Sort(comparer);

    public void Sort(Comparison<T> comparison) => Edit().Sort(comparison);

    public void Reverse() => Edit().Reverse();

    public void CopyTo(T[] array, int arrayIndex) => Span.CopyTo(array.AsSpan(arrayIndex));

    public T[] ToArray() => Span.ToArray();

    /// <summary>
    /// The pool may again return a longer array, so Capacity can stay above Count. An empty list
    /// gives its array back entirely.
    /// </summary>
    public void TrimExcess() => Capacity = Count;

    public void AttachToPool(IObjectPool<PooledList<T>> owner) => objectPool = owner;

    public bool TryReturnToPool()
    {
        objectPool?.Return(this);
        return objectPool != null;
    }

    /// <summary>
    /// Count drops first because the Capacity setter refuses a value below it. Setting Capacity to
    /// 0 returns the array, and the new version stops running enumerators. The object pool comes
    /// last, since another owner may take the list from then on.
    /// </summary>
    public void Dispose()
    {
        Count = 0;
        Capacity = 0;
        version++;
        TryReturnToPool();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int Checked(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        return index;
    }

    /// <summary>
    /// Takes the result of a search, in which a negative index means that nothing matched.
    /// </summary>
    private bool TryGet(int index, [MaybeNullWhen(false)] out T item)
    {
        item = index >= 0 ? items[index] : default;
        return index >= 0;
    }

    /// <summary>
    /// Raises the version before items are reordered in place, so that running enumerators notice.
    /// </summary>
    private Span<T> Edit()
    {
        version++;
        return Span;
    }

    /// <summary>
    /// Doubles the length, or takes the minimum if that is larger. An empty list asks for 4 slots
    /// for its first item, and a full array of 16 asks for 32. The product is a long so that it
    /// can't overflow before it is clamped.
    /// </summary>
    private void Grow(int minimum)
    {
        if (minimum > items.Length)
            Capacity = Math.Max(minimum, (int)Math.Clamp(items.Length * 2L, DefaultCapacity, MaxArrayLength));
    }

    private void Truncate(int count)
    {
        // Count must still be the old one here, because Span reaches only that far.
        if (clearOnFree)
            Span[count..].Clear();
        Count = count;
        version++;
    }

    /// <summary>
    /// Remembers the version at creation, and MoveNext throws once the list has a different one.
    /// Current is valid only after MoveNext has returned true. Reset keeps the remembered version,
    /// so it can't revive an outdated enumerator.
    /// </summary>
    public struct Enumerator(PooledList<T> list) : IEnumerator<T>
    {
        private readonly int version = list.version;
        private int index = -1;

        public readonly T Current => list.items[index];
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() =>
            version == list.version
                ? ++index < list.Count
                : throw new InvalidOperationException("The list changed while it was being enumerated.");

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
