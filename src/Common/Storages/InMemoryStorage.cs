/*
 * Keeps the pairs in a Dictionary and passes each call straight to it, so that class's rules on
 * keys and enumeration apply.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tarnvale.Common.Storages.Contracts;

namespace Tarnvale.Common.Storages;

public class InMemoryStorage<TKey, TValue> : IStorage<TKey, TValue>
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> dictionary = [];

    public int Count => dictionary.Count;

    /// <summary>
    /// Throws ArgumentException if the key is already present, and keeps the old value.
    /// </summary>
    public void Add(TKey key, TValue value) => dictionary.Add(key, value);

    public bool Contains(TKey key) => dictionary.ContainsKey(key);

    /// <summary>
    /// A missing key is ignored.
    /// </summary>
    public void Remove(TKey key) => dictionary.Remove(key);

    /// <summary>
    /// Throws KeyNotFoundException for a missing key; TryGet reports it as false instead.
    /// </summary>
    public TValue Get(TKey key) => dictionary[key];

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value) => dictionary.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
