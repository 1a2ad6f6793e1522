/*
 * Builds the exception for an unexpected enum value; the caller throws it.
 */
namespace Tarnvale.Client.UI.Framework;

internal static class InvalidEnum
{
    public static ArgumentException Value(string parameter) => new("invalid enum value", parameter);
}
