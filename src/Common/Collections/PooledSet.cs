/*
 * Stores its items as the keys of a pooled dictionary whose bool values carry no meaning.
 * Operations that must count or toggle the items of another sequence first copy it into a
 * temporary set with the same comparer, so duplicates count once and equality means the same on
 * both sides. The temporary set is disposed before the method returns.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tarnvale.Common.Collections;

/// <summary>A hash set whose storage is rented and handed back on disposal.</summary>
public sealed class PooledSet<T>(
    int capacity = 0,
    ClearMode clearMode = ClearMode.Auto,
    IEqualityComparer<T>? comparer = null
) : ISet<T>, IReadOnlySet<T>, IDisposable
    where T : notnull
{
    private readonly PooledDictionary<T, bool> slots = new(capacity, clearMode, comparer);

    public PooledSet(IEnumerable<T> source, IEqualityComparer<T>? comparer = null)
        : this(0, ClearMode.Auto, comparer) => UnionWith(source);

    public int Count => slots.Count;
    bool ICollection<T>.IsReadOnly => false;

    public bool Add(T item) => slots.TryAdd(item, true);

    public bool Remove(T item) => slots.Remove(item);

    public bool Contains(T item) => slots.ContainsKey(item);

    public bool TryGetValue(T item, [MaybeNullWhen(false)] out T stored) => slots.TryGetKey(item, out stored);

    public void Clear() => slots.Clear();

    /// <summary>
    /// Removes during enumeration, so it relies on the key enumerator tolerating Remove. The result
    /// is the drop in Count.
    /// </summary>
    public int RemoveWhere(Predicate<T> match)
    {
        var before = Count;
        foreach (var item in this)
            if (match(item))
                Remove(item);
        return before - Count;
    }

    public void UnionWith(IEnumerable<T> other)
    {
        foreach (var item in other)
            Add(item);
    }

    public void ExceptWith(IEnumerable<T> other)
    {
        foreach (var item in other)
            Remove(item);
    }

    public void IntersectWith(IEnumerable<T> other)
    {
        using var distinct = Distinct(other);
        RemoveWhere(item => !distinct.Contains(item));
    }

    public void SymmetricExceptWith(IEnumerable<T> other)
    {
        // Without this step a duplicate would toggle twice: for the set {1} and the input 2, 2,
        // the item 2 would be added and then removed again.
        using var distinct = Distinct(other);
        foreach (var item in distinct)
            if (!Remove(item))
                Add(item);
    }

    public bool IsSubsetOf(IEnumerable<T> other) => Compare(other).Shared == Count;

    /// <summary>
    /// The second number must be above 0, meaning that other has at least one item this set lacks.
    /// </summary>
    public bool IsProperSubsetOf(IEnumerable<T> other) => Compare(other) is (var shared, > 0) && shared == Count;

    /// <summary>
    /// True for an empty sequence. Duplicates do no harm here, so no temporary set is needed.
    /// </summary>
    public bool IsSupersetOf(IEnumerable<T> other) => other.All(Contains);

    public bool IsProperSupersetOf(IEnumerable<T> other) => Compare(other) is (var shared, 0) && shared < Count;

    public bool Overlaps(IEnumerable<T> other) => other.Any(Contains);

    public bool SetEquals(IEnumerable<T> other) => Compare(other) == (Count, 0);

    public int EnsureCapacity(int minimum) => slots.EnsureCapacity(minimum);

    public void TrimExcess() => slots.TrimExcess();

    public void CopyTo(T[] array, int arrayIndex)
    {
        foreach (var item in this)
            array[arrayIndex++] = item;
    }

    public void Dispose() => slots.Dispose();

    public PooledDictionary<T, bool>.KeyEnumerator GetEnumerator() => slots.Keys.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => Add(item);

    private PooledSet<T> Distinct(IEnumerable<T> other) => new(other, slots.Comparer);

    /// <summary>
    /// Counts the distinct items of other that this set has and those it lacks. For {1, 2, 3} and
    /// the input 2, 3, 3, 4 the result is (2, 1).
    /// </summary>
    private (int Shared, int Foreign) Compare(IEnumerable<T> other)
    {
        using var distinct = Distinct(other);
        // The order matters: RemoveWhere first takes out the shared items, so Count then gives
        // what is left.
        return (distinct.RemoveWhere(Contains), distinct.Count);
    }
}
