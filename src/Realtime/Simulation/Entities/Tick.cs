/*
 * Wraps a non-negative tick number that converts implicitly to and from int; converting a negative
 * int throws.
 */
using System.Globalization;

namespace Tarnvale.Common.Realtime.Entities;

public readonly record struct Tick : IComparable<Tick>
{
    private readonly int value;

    public Tick(int value) =>
        this.value = value >= 0 ? value : throw new ArgumentException("Tick must be zero or positive", nameof(value));

    public static implicit operator Tick(int value) => new(value);

    public static implicit operator int(Tick tick) => tick.value;

    /// <summary>
    /// Subtraction can't overflow because neither value is negative: 0 against int.MaxValue gives
    /// -2147483647.
    /// </summary>
    public int CompareTo(Tick other) => value - other.value;

    public override string ToString() => value.ToString(CultureInfo.InvariantCulture);
}
