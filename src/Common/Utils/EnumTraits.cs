/*
 * Reads an enumeration's numbers once into static fields of the generic class, and converts single
 * values to and from integers. EnumTraits gets its numbers through EnumUtils.ToInt32. The
 * conversions switch on the enumeration's size because a bit cast needs both types to be equally
 * wide.
 */
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Utils;

/// <summary>The range and number of an enumeration's declared values.</summary>
public static class EnumTraits<T>
    where T : struct, Enum
{
    /// <summary>
    /// Must stay above the fields below: static initializers run in textual order, and those fields
    /// depend on this array.
    /// </summary>
    private static readonly int[] Values = [.. Enum.GetValues<T>().Select(EnumUtils.ToInt32)];

    public static readonly int ValuesCount = Values.Length;
    public static readonly bool IsEmpty = ValuesCount == 0;
    /// <summary>
    /// DefaultIfEmpty supplies a single 0 for an enumeration without values, since Min would throw;
    /// IsEmpty tells that case from a real 0.
    /// </summary>
    public static readonly int MinValue = Values.DefaultIfEmpty().Min();
    public static readonly int MaxValue = Values.DefaultIfEmpty().Max();
}

/// <summary>Converts between enumerations and their numbers without boxing and without a range check.</summary>
public static class EnumUtils
{
    private const int byteSize = 1;
    private const int shortSize = 2;
    private const int intSize = 4;

    public static T ToEnum<T>(byte value)
        where T : struct, Enum => ToEnum<T>((int)value);

    public static T ToEnum<T>(int value)
        where T : struct, Enum =>
        Unsafe.SizeOf<T>() switch
        {
            // Narrowing keeps the low bits only, so 300 becomes 44 in a one-byte enumeration.
            byteSize => Unsafe.BitCast<byte, T>((byte)value),
            shortSize => Unsafe.BitCast<short, T>((short)value),
            intSize => Unsafe.BitCast<int, T>(value),
            _ => Unsafe.BitCast<long, T>(value),
        };

    /// <summary>
    /// Keeps the low eight bits of the number, so 256 gives 0.
    /// </summary>
    public static byte ToByte<T>(T value)
        where T : struct, Enum => (byte)ToInt32(value);

    public static int ToInt32<T>(T value)
        where T : struct, Enum =>
        Unsafe.SizeOf<T>() switch
        {
            byteSize => Unsafe.BitCast<T, byte>(value),
            shortSize => Unsafe.BitCast<T, short>(value),
            intSize => Unsafe.BitCast<T, int>(value),
            _ => (int)Unsafe.BitCast<T, long>(value),
        };
}
