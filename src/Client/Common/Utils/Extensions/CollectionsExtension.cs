using Tarnvale.Engine.Mathematics;

namespace Tarnvale.Client.Common.Utils.Extensions;

public static class CollectionsExtension
{
    /// <summary>The default value for an empty list.</summary>
    public static T? RandomObject<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Chance.Range(0, list.Count)];
}
