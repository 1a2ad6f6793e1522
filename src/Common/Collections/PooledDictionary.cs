/*
 * Stores entries in one rented array and finds them through a second, where each bucket holds the
 * index of the first entry in its chain. Lookups go through Find, insertions through TryAdd and
 * Link, and each change of capacity through Resize, which rebuilds the chains in newly rented
 * arrays. Removed slots form a free list inside the entry array and are used again before new
 * ones. Dispose gives the arrays back and then offers the object to its pool, if it has one.
 * Nothing here locks, so callers must keep threads apart.
 */
using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Collections;

/// <summary>
/// A chained hash map whose storage is rented; it is owned and disposed like a <see cref="PooledList{T}"/>. Until
/// something is removed, it enumerates in the order of insertion.
/// </summary>
public sealed class PooledDictionary<TKey, TValue>
    : IDictionary<TKey, TValue>,
        IReadOnlyDictionary<TKey, TValue>,
        IDisposable
    where TKey : notnull
{
    /// <summary>
    /// Ends a chain, marks an empty free list and, as a hash code, marks a removed entry. Zero
    /// could not serve, as it is a valid index and a valid hash.
    /// </summary>
    private const int None = -1;

    private readonly IEqualityComparer<TKey>? comparer;
    private IObjectPool<PooledDictionary<TKey, TValue>>? objectPool;
    private int[] buckets = [];
    private Entry[] entries = [];
    /// <summary>
    /// The capacity in use. Rented arrays can be longer than requested, so bucket arithmetic and
    /// bounds go by this and not by their Length.
    /// </summary>
    private int size;
    /// <summary>
    /// Slots handed out so far, including removed ones: used minus Count is the length of the free
    /// list.
    /// </summary>
    private int used;
    private int freeList = None;
    /// <summary>
    /// Raised by insertion, Clear and Resize, which makes open enumerators throw. Remove and
    /// overwriting a value leave it alone, so both are possible during enumeration.
    /// </summary>
    private int version;

    public PooledDictionary()
        : this(0) { }

    public PooledDictionary(IEqualityComparer<TKey>? comparer)
        : this(0, ClearMode.Auto, comparer) { }

    public PooledDictionary(
        int capacity,
        ClearMode clearMode = ClearMode.Auto,
        IEqualityComparer<TKey>? comparer = null
    )
    {
        this.comparer = comparer;
        // Auto is settled as Always here, so later code only has to test for Never.
        KeyClearMode = clearMode == ClearMode.Never ? ClearMode.Never : ClearMode.Always;
        EnsureCapacity(capacity);
    }

    public PooledDictionary(IEnumerable<KeyValuePair<TKey, TValue>> source, IEqualityComparer<TKey>? comparer = null)
        : this(comparer) => AddRange(source);

    public int Count { get; private set; }
    public IEqualityComparer<TKey> Comparer => comparer ?? EqualityComparer<TKey>.Default;
    public ClearMode KeyClearMode { get; }
    /// <summary>
    /// Key and value lie in the same entry and are wiped together, so one mode covers both.
    /// </summary>
    public ClearMode ValueClearMode => KeyClearMode;
    public KeyCollection Keys => new(this);
    public ValueCollection Values => new(this);

    /// <summary>
    /// A snapshot in a new array on each call, unlike the public Keys, which is a live view.
    /// </summary>
    ICollection<TKey> IDictionary<TKey, TValue>.Keys => Keys.ToArray();
    ICollection<TValue> IDictionary<TKey, TValue>.Values => Values.ToArray();
    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;
    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;
    bool ICollection<KeyValuePair<TKey, TValue>>.IsReadOnly => false;

    public TValue this[TKey key]
    {
        get => GetRef(key);
        set
        {
            // Overwriting keeps the key already stored, even if the comparer merely considers the
            // new one equal.
            if (!TryAdd(key, value))
                GetRef(key) = value;
        }
    }

    /// <summary>The stored value itself, valid until the next insertion.</summary>
    public ref TValue GetRef(TKey key)
    {
        var index = Find(key);
        if (index == None)
            throw new KeyNotFoundException($"The key '{key}' is not in the dictionary.");
        return ref entries[index].Value;
    }

    public bool ContainsKey(TKey key) => Find(key) != None;

    public bool ContainsValue(TValue value) => Values.Contains(value);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = Find(key);
        value = index == None ? default : entries[index].Value;
        return index != None;
    }

    /// <summary>
    /// Gives the key as it was first inserted. With a comparer that ignores case, asking for "abc"
    /// can yield "ABC".
    /// </summary>
    internal bool TryGetKey(TKey key, [MaybeNullWhen(false)] out TKey stored)
    {
        var index = Find(key);
        stored = index == None ? default : entries[index].Key;
        return index != None;
    }

    public void Add(TKey key, TValue value)
    {
        if (!TryAdd(key, value))
            throw new ArgumentException($"The key '{key}' is already in the dictionary.", nameof(key));
    }

    public bool TryAdd(TKey key, TValue value)
    {
        if (ContainsKey(key))
            return false;
        // With Count below size, either the free list has a slot or used is still below size, so
        // the code below finds room. Resize also empties the free list, so freeList must be read
        // after it.
        if (Count == size)
            Resize(Primes.Doubled(size));

        var index = freeList;
        if (index == None)
            index = used++;
        else
            freeList = entries[index].Next;
        Link(
            index,
            new Entry
            {
                HashCode = Hash(key),
                Key = key,
                Value = value,
            }
        );
        Count++;
        version++;
        return true;
    }

    /// <summary>
    /// A duplicate key throws part-way, and the pairs added before it stay.
    /// </summary>
    public void AddRange(IEnumerable<KeyValuePair<TKey, TValue>> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        foreach (var (key, value) in source)
            Add(key, value);
    }

    public void AddOrUpdate(TKey key, TValue value, Func<TKey, TValue, TValue> updater) =>
        this[key] = TryGetValue(key, out var old) ? updater(key, old) : value;

    public void AddOrUpdate(TKey key, Func<TKey, TValue> factory, Func<TKey, TValue, TValue> updater) =>
        this[key] = TryGetValue(key, out var old) ? updater(key, old) : factory(key);

    public TValue GetOrAdd(TKey key, TValue value) => TryAdd(key, value) ? value : this[key];

    public TValue GetOrAdd(TKey key, Func<TKey, TValue> factory) =>
        TryGetValue(key, out var value) ? value : this[key] = factory(key);

    public bool Remove(TKey key) => Remove(key, out _);

    public bool Remove(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var index = Find(key);
        if (index == None)
        {
            value = default;
            return false;
        }

        // Both are refs into the arrays. The link starts as the bucket and moves on to the Next
        // field of each earlier entry, so a single assignment unhooks the entry whether it is
        // first in its chain or not.
        ref var entry = ref entries[index];
        ref var link = ref buckets[entry.HashCode % size];
        while (link != index)
            link = ref entries[link].Next;
        link = entry.Next;
        value = entry.Value;
        // Must come after Next and Value have been read, as it overwrites the same slot. It also
        // drops the references to key and value, whatever the clear mode.
        entry = new Entry { HashCode = None, Next = freeList };
        freeList = index;
        Count--;
        return true;
    }

    /// <summary>
    /// Keeps the rented arrays for further use. Wiped entries get hash code 0 and not None, which
    /// does no harm because used = 0 puts them out of reach.
    /// </summary>
    public void Clear()
    {
        buckets.AsSpan(0, size).Fill(None);
        entries.AsSpan(0, used).Clear();
        (Count, used, freeList) = (0, 0, None);
        version++;
    }

    /// <summary>
    /// Only ever grows, and returns the resulting capacity, which can exceed the request because it
    /// is rounded up to a prime.
    /// </summary>
    public int EnsureCapacity(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > size)
            Resize(Primes.AtLeast(capacity));
        return size;
    }

    /// <summary>
    /// Moves the entries to new arrays, so refs obtained from GetRef no longer lead into the
    /// dictionary.
    /// </summary>
    public void TrimExcess() => Resize(Count == 0 ? 0 : Primes.AtLeast(Count));

    public void AttachToPool(IObjectPool<PooledDictionary<TKey, TValue>> owner) => objectPool = owner;

    /// <summary>
    /// Does not empty the dictionary; Dispose does that before calling it.
    /// </summary>
    public bool TryReturnToPool()
    {
        objectPool?.Return(this);
        return objectPool != null;
    }

    public void Dispose()
    {
        (Count, used) = (0, 0);
        // Count and used are zero by now, so no entry is linked again, which would divide by a
        // size of zero. The object goes to the pool last, once it is empty. It can be filled
        // again, as the next insertion rents new arrays.
        Resize(0);
        TryReturnToPool();
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    bool ICollection<KeyValuePair<TKey, TValue>>.Contains(KeyValuePair<TKey, TValue> pair) => Holds(pair);

    /// <summary>
    /// Removes the key only if its value matches as well.
    /// </summary>
    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> pair) =>
        Holds(pair) && Remove(pair.Key);

    void ICollection<KeyValuePair<TKey, TValue>>.CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    private bool Holds(KeyValuePair<TKey, TValue> pair) =>
        TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    // Naming the default comparer outright, here and in Find, lets the JIT inline it for value-type keys.
    private int Hash(TKey key) =>
        (comparer?.GetHashCode(key) ?? EqualityComparer<TKey>.Default.GetHashCode(key)) & int.MaxValue;

    private int Find(TKey key)
    {
        // Also guards the modulo below, since a dictionary without storage has size 0.
        if (Count == 0)
            return None;
        var hash = Hash(key);
        // Different hashes can share a bucket, so the full hash is compared first, which spares
        // most calls to the comparer.
        for (var index = buckets[hash % size]; index != None; index = entries[index].Next)
        {
            ref var entry = ref entries[index];
            if (
                entry.HashCode == hash
                && (comparer?.Equals(entry.Key, key) ?? EqualityComparer<TKey>.Default.Equals(entry.Key, key))
            )
                return index;
        }
        return None;
    }

    /// <summary>
    /// Puts the entry at the head of its chain. With size 7, hash 5 in slot 0 and then hash 12 in
    /// slot 1 both fall into bucket 5, which ends up holding 1, while entry 1 points to 0 and entry
    /// 0 to None.
    /// </summary>
    private void Link(int index, Entry entry)
    {
        ref var bucket = ref buckets[entry.HashCode % size];
        entry.Next = bucket;
        entries[index] = entry;
        bucket = index;
    }

    private void Resize(int newSize)
    {
        var (oldBuckets, oldEntries, oldUsed) = (buckets, entries, used);
        buckets = ArrayPool<int>.Shared.Rent(newSize);
        entries = ArrayPool<Entry>.Shared.Rent(newSize);
        // Rented arrays can hold old contents, so each bucket has to be marked empty.
        buckets.AsSpan(0, newSize).Fill(None);
        (size, used, freeList) = (newSize, 0, None);
        version++;
        // Buckets depend on the size, so all chains are rebuilt. Skipping removed entries closes
        // the gaps, and the rest keep their order. newSize must be at least Count.
        foreach (var entry in oldEntries.AsSpan(0, oldUsed))
            if (entry.HashCode != None)
                Link(used++, entry);
        // Returned only after the copying, as another renter may overwrite them at once.
        ArrayPool<int>.Shared.Return(oldBuckets);
        ArrayPool<Entry>.Shared.Return(oldEntries, KeyClearMode != ClearMode.Never);
    }

    private struct Entry
    {
        /// <summary>
        /// The sign bit is cleared, so a live entry's hash is never negative and cannot be mistaken
        /// for None.
        /// </summary>
        public int HashCode;
        /// <summary>
        /// The next entry in the bucket's chain or, for a removed entry, the next free slot.
        /// </summary>
        public int Next;
        public TKey Key;
        public TValue Value;
    }

    public struct Enumerator(PooledDictionary<TKey, TValue> dictionary) : IEnumerator<KeyValuePair<TKey, TValue>>
    {
        private readonly int version = dictionary.version;
        private int index = -1;

        public readonly KeyValuePair<TKey, TValue> Current =>
            new(dictionary.entries[index].Key, dictionary.entries[index].Value);
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != dictionary.version)
                throw new InvalidOperationException("The dictionary changed while it was being enumerated.");
            // Passes over slots that Remove has emptied.
            while (++index < dictionary.used)
                if (dictionary.entries[index].HashCode != None)
                    return true;
            return false;
        }

        /// <summary>
        /// Keeps the version taken at creation, so an enumerator that a change has made invalid
        /// still throws after a reset.
        /// </summary>
        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }

    public readonly struct KeyCollection(PooledDictionary<TKey, TValue> dictionary) : IReadOnlyCollection<TKey>
    {
        public int Count => dictionary.Count;

        public KeyEnumerator GetEnumerator() => new(dictionary);

        IEnumerator<TKey> IEnumerable<TKey>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public struct KeyEnumerator(PooledDictionary<TKey, TValue> dictionary) : IEnumerator<TKey>
    {
        /// <summary>
        /// Must not be readonly: MoveNext would then advance a temporary copy and the enumeration
        /// would never get on.
        /// </summary>
        private Enumerator pairs = new(dictionary);

        public readonly TKey Current => pairs.Current.Key;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => pairs.MoveNext();

        public void Reset() => pairs.Reset();

        public readonly void Dispose() { }
    }

    public readonly struct ValueCollection(PooledDictionary<TKey, TValue> dictionary) : IReadOnlyCollection<TValue>
    {
        public int Count => dictionary.Count;

        public ValueEnumerator GetEnumerator() => new(dictionary);

        IEnumerator<TValue> IEnumerable<TValue>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public struct ValueEnumerator(PooledDictionary<TKey, TValue> dictionary) : IEnumerator<TValue>
    {
        /// <summary>
        /// Not readonly, for the same reason as in KeyEnumerator.
        /// </summary>
        private Enumerator pairs = new(dictionary);

        public readonly TValue Current => pairs.Current.Value;
        readonly object? IEnumerator.Current => Current;

        public bool MoveNext() => pairs.MoveNext();

        public void Reset() => pairs.Reset();

        public readonly void Dispose() { }
    }
}
