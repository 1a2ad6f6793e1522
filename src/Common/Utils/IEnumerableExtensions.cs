/*
 * Searches sequences, picks from them at random and shuffles them. Randomness comes from the
 * IRandomService passed in, so a seeded service repeats its picks. Uniform picks draw an index
 * into a list, while weighted picks draw a number below the total weight and find the item it
 * falls on.
 */
namespace Tarnvale.Common.Utils;

public static class IEnumerableExtensions
{
    public static int FindIndex<T>(this IEnumerable<T> items, Func<T, bool> predicate)
    {
        foreach (var (index, item) in items.Index())
            if (predicate(item))
                return index;
        return -1;
    }

    public static T? SelectRandom<T>(this IEnumerable<T> collection, IRandomService random)
    {
        var items = AsList(collection);
        return items.Count == 0 ? default : items[random.Range(0, items.Count)];
    }

    public static T? SelectRandom<T>(this IEnumerable<T> collection, Func<T, bool> selector, IRandomService random) =>
        collection.Where(selector).SelectRandom(random);

    public static IEnumerable<T> SelectRandom<T>(this IEnumerable<T> collection, IRandomService random, int count)
    {
        var items = AsList(collection);
        // Asking for at least as many items as there are returns the collection itself, in its own
        // order.
        if (count >= items.Count)
            return collection;

        var drawn = new HashSet<int>();
        var chosen = new List<T>();
        // A repeated index is drawn again. The loop can end because count is below the number of
        // items here.
        while (chosen.Count < count)
        {
            var index = random.Range(0, items.Count);
            if (drawn.Add(index))
                chosen.Add(items[index]);
        }
        return chosen;
    }

    /// <summary>
    /// Gives the default value when the weights add up to zero, but throws on an empty collection
    /// like the overload it calls.
    /// </summary>
    public static T? SelectWeightedRandom<T>(
        this IEnumerable<T> collection,
        Func<T, int> weightSelector,
        IRandomService random
    ) => collection.SelectWeightedRandom(weightSelector, random, 1).FirstOrDefault();

    /// <summary>Draws without replacement, and stops early once only items of zero weight remain.</summary>
    public static IEnumerable<T> SelectWeightedRandom<T>(
        this IEnumerable<T> collection,
        Func<T, int> weightSelector,
        IRandomService random,
        int count
    )
    {
        var remaining = collection.ToList();
        if (remaining.Count == 0)
            throw new InvalidOperationException("Collection is empty.");

        var chosen = new List<T>();
        // The total is taken anew each round because the previous winner has left the list.
        while (chosen.Count < count && remaining.Sum(weightSelector) is > 0 and var total)
        {
            var roll = random.Range(0, total);
            // Subtracts weights in turn until the roll drops below zero. With weights 2, 0, 3 and
            // a roll of 2, the roll becomes 0, 0, then -3, so the third item wins; an item of zero
            // weight cannot.
            var winner = remaining.First(item => (roll -= weightSelector(item)) < 0);
            chosen.Add(winner);
            // Items equal to the winner leave with it, so duplicates are not drawn later.
            remaining.RemoveAll(item => EqualityComparer<T>.Default.Equals(item, winner));
        }
        return chosen;
    }

    public static T[] Shuffle<T>(this IEnumerable<T> collection, IRandomService random)
    {
        var items = collection.ToArray();
        // Fixes one place per step from the end. The draw includes the place itself, so an item
        // may stay put, which an even shuffle needs.
        for (var i = items.Length; i > 1; i--)
        {
            var j = random.Range(0, i);
            (items[i - 1], items[j]) = (items[j], items[i - 1]);
        }
        return items;
    }

    /// <summary>
    /// A sequence that is already a list is used without copying.
    /// </summary>
    private static IReadOnlyList<T> AsList<T>(IEnumerable<T> items) => items as IReadOnlyList<T> ?? [.. items];
}
