/*
 * Pairs a smallest and a largest value for four integer types. Each constructor passes its
 * arguments through Bounds.Ordered and the properties have no setters, so a constructed pair stays
 * in order. A default value bypasses the constructor and holds two zeros, which
 * Compressions.ToString treats as not set.
 */
namespace Tarnvale.Common.Realtime.Serialization.Layout;

public interface ILimit<out T>
{
    T MinValue { get; }
    T MaxValue { get; }
}

/// <summary>
/// Being a record struct gives it comparison by value, which the tests against default in
/// Compressions.ToString need.
/// </summary>
public readonly record struct u8Limit : ILimit<byte>
{
    public u8Limit(byte minValue, byte maxValue) => (MinValue, MaxValue) = Bounds.Ordered(minValue, maxValue);

    public byte MinValue { get; }
    public byte MaxValue { get; }

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct i16Limit : ILimit<short>
{
    public i16Limit(short minValue, short maxValue) => (MinValue, MaxValue) = Bounds.Ordered(minValue, maxValue);

    public short MinValue { get; }
    public short MaxValue { get; }

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct u16Limit : ILimit<ushort>
{
    public u16Limit(ushort minValue, ushort maxValue) => (MinValue, MaxValue) = Bounds.Ordered(minValue, maxValue);

    public ushort MinValue { get; }
    public ushort MaxValue { get; }

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

public readonly record struct i32Limit : ILimit<int>
{
    public i32Limit(int minValue, int maxValue) => (MinValue, MaxValue) = Bounds.Ordered(minValue, maxValue);

    public int MinValue { get; }
    public int MaxValue { get; }

    public override string ToString() => $"({MinValue}, {MaxValue})";
}

/// <summary>
/// Shared by the limit structs and by those LimitAttribute constructors that store their bounds as
/// separate numbers.
/// </summary>
internal static class Bounds
{
    /// <summary>
    /// Checks the order but does not swap: 5 and 5 pass unchanged, while 5 and 3 throw.
    /// </summary>
    public static (T Min, T Max) Ordered<T>(T min, T max)
        where T : IComparable<T> =>
        max.CompareTo(min) >= 0
            ? (min, max)
            : throw new ArgumentException($"The maximum {max} is below the minimum {min}.", nameof(max));
}
