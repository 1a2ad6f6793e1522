/*
 * Copies sequences, spans and memory into collections with rented storage, which the caller owns
 * and disposes. The list overloads leave the copying to the constructors. The overload that takes
 * only a key selector passes each item through as its own value to the overload with two
 * selectors, which fills the dictionary pair by pair.
 */
namespace Tarnvale.Common.Collections;

public static class PooledExtensions
{
    public static PooledList<T> ToPooledList<T>(this IEnumerable<T> source) => new(source);

    public static PooledList<T> ToPooledList<T>(this ReadOnlySpan<T> source) => new(source);

    public static PooledList<T> ToPooledList<T>(this ReadOnlyMemory<T> source) => new(source.Span);

    public static PooledDictionary<TKey, TValue> ToPooledDictionary<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>> source,
        IEqualityComparer<TKey>? comparer = null
    )
        where TKey : notnull => new(source, comparer);

    public static PooledDictionary<TKey, TSource> ToPooledDictionary<TSource, TKey>(
        this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector,
        IEqualityComparer<TKey>? comparer = null
    )
        where TKey : notnull => source.ToPooledDictionary(keySelector, static item => item, comparer);

    public static PooledDictionary<TKey, TValue> ToPooledDictionary<TSource, TKey, TValue>(
        this IEnumerable<TSource> source,
        Func<TSource, TKey> keySelector,
        Func<TSource, TValue> valueSelector,
        IEqualityComparer<TKey>? comparer = null
    )
        where TKey : notnull
    {
        // When the source can't tell its size without being enumerated, count is 0 and the
        // dictionary has to grow as pairs arrive. Otherwise the storage is requested once, up
        // front.
        source.TryGetNonEnumeratedCount(out var count);
        var dictionary = new PooledDictionary<TKey, TValue>(count, ClearMode.Auto, comparer);
        foreach (var item in source)
            dictionary.Add(keySelector(item), valueSelector(item));
        return dictionary;
    }
}
