/*
 * Lists an enum's values, sorted because Enum.GetValues orders by unsigned magnitude, which puts
 * negative values last.
 */
namespace Tarnvale.Client.Common.Utils;

public static class EnumUtils
{
    /// <summary>In ascending numeric order.</summary>
    public static IReadOnlyList<T> Values<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>().Order()];
}
