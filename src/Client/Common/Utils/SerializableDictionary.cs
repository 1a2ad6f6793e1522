/*
 * Copies a dictionary into two lists and back. BeforeStoring must run before the lists are written
 * and AfterLoading after they are read, since changes to the dictionary do not reach the lists by
 * themselves.
 */
using System.Runtime.Serialization;

/// <summary>A dictionary that can be stored as two parallel lists, by a serializer that knows only lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> StoredKeys { get; } = [];
    public List<TValue> StoredValues { get; } = [];

    public void BeforeStoring()
    {
        StoredKeys.Clear();
        StoredValues.Clear();
        // Keys and Values enumerate in the same order, so equal indexes form a pair.
        StoredKeys.AddRange(Keys);
        StoredValues.AddRange(Values);
    }

    public void AfterLoading()
    {
        Clear();
        if (StoredKeys.Count != StoredValues.Count)
            throw new SerializationException(
                $"there are {StoredKeys.Count} keys and {StoredValues.Count} values after deserialization. Make sure that both key and value types are serializable."
            );
        // Add throws on a duplicate key, where the indexer would silently keep the last value.
        foreach (var (key, value) in StoredKeys.Zip(StoredValues))
            Add(key, value);
    }
}
