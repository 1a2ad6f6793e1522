/*
 * Passes a Guid through unless it is empty, which throws.
 */
namespace Tarnvale.Common;

internal static class GuidId
{
    public static Guid NonEmpty(Guid value) =>
        value != Guid.Empty ? value : throw new InvalidOperationException("Must be non empty id");
}
