/*
 * Wraps a short and throws an ArgumentException for negative values. The implicit conversion from
 * short runs the same check, so assigning -1 throws too, while 0 and 32767 are accepted.
 */
using System.Globalization;

namespace Tarnvale.Common;

/// <summary>A player, barrier, mine or weapon within one match.</summary>
public readonly record struct EntityId
{
    public const short MinValue = 0;
    public const short MaxValue = short.MaxValue;

    private readonly short value;

    public EntityId(short value) =>
        this.value =
            value >= MinValue ? value : throw new ArgumentException("value should be non negative", nameof(value));

    public static implicit operator EntityId(short value) => new(value);

    public static implicit operator short(EntityId id) => id.value;

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
