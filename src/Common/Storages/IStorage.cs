/*
 * Contract for a keyed store that is also enumerated as key and value pairs.
 */
namespace Tarnvale.Common.Storages.Contracts;

public interface IStorage<TKey, TValue> : IEnumerable<KeyValuePair<TKey, TValue>>
{
    int Count { get; }
    void Add(TKey key, TValue value);
    bool Contains(TKey key);
    void Remove(TKey key);
    TValue Get(TKey key);
}
