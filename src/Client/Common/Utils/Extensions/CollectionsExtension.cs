using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class CollectionsExtension
{
    /// <summary>The default value for an empty list.</summary>
    public static T? RandomObject<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Chance.Range(0, list.Count)];

    /// <summary>The first entry that matches. Content that lacks it fails with the given message.</summary>
    public static T Required<T>(this IEnumerable<T> entries, Func<T, bool> matches, string message)
        where T : class
    {
        var entry = entries.FirstOrDefault(matches);
        AssertUtils.NotNull(entry, message);
        return entry;
    }
}
