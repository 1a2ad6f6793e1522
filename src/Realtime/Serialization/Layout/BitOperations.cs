/*
 * Gives integers of any type the same bit counts, rotations and single-bit edits. The edits build
 * on a one-bit mask from Bit and come in two forms: one takes a value and returns the changed
 * number, the other takes a reference, changes it in place and returns the bit's earlier state.
 * The in-place forms end in the WriteBit that takes a reference.
 */
using System.Numerics;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>Bit counting and editing for integers of any width. Offsets are taken modulo the width.</summary>
public static class BitOperations
{
    /// <summary>
    /// The count arrives as a T and is converted to int. Zero has no set bit and gives the full
    /// width, such as 32 for an int.
    /// </summary>
    public static int TrailingZeroCount<T>(T value)
        where T : IBinaryInteger<T> => int.CreateTruncating(T.TrailingZeroCount(value));

    public static int LeadingZeroCount<T>(T value)
        where T : IBinaryInteger<T> => int.CreateTruncating(T.LeadingZeroCount(value));

    /// <summary>
    /// Rounds down, so 8 and 9 both give 3.
    /// </summary>
    public static int Log2<T>(T value)
        where T : IBinaryInteger<T>, IUnsignedNumber<T> => int.CreateTruncating(T.Log2(value));

    public static int PopCount<T>(T value)
        where T : IBinaryInteger<T> => int.CreateTruncating(T.PopCount(value));

    public static T RotateLeft<T>(T value, int offset)
        where T : IBinaryInteger<T> => T.RotateLeft(value, offset);

    public static T RotateRight<T>(T value, int offset)
        where T : IBinaryInteger<T> => T.RotateRight(value, offset);

    /// <summary>
    /// Compared with zero for inequality, because the mask for the top bit of a signed type is
    /// negative.
    /// </summary>
    public static bool ExtractBit<T>(T value, int offset)
        where T : IBinaryInteger<T> => (value & Bit<T>(offset)) != T.Zero;

    public static T WriteBit<T>(T value, int offset, bool on)
        where T : IBinaryInteger<T> => on ? InsertBit(value, offset) : ClearBit(value, offset);

    public static T ClearBit<T>(T value, int offset)
        where T : IBinaryInteger<T> => value & ~Bit<T>(offset);

    public static T InsertBit<T>(T value, int offset)
        where T : IBinaryInteger<T> => value | Bit<T>(offset);

    public static T ComplementBit<T>(T value, int offset)
        where T : IBinaryInteger<T> => value ^ Bit<T>(offset);

    /// <summary>Like the other in-place forms, answers whether the bit was set before.</summary>
    public static bool WriteBit<T>(ref T value, int offset, bool on)
        where T : IBinaryInteger<T>
    {
        // Has to be read before the next line overwrites the bit.
        var wasSet = ExtractBit(value, offset);
        value = WriteBit(value, offset, on);
        return wasSet;
    }

    public static bool ClearBit<T>(ref T value, int offset)
        where T : IBinaryInteger<T> => WriteBit(ref value, offset, false);

    public static bool InsertBit<T>(ref T value, int offset)
        where T : IBinaryInteger<T> => WriteBit(ref value, offset, true);

    /// <summary>
    /// Writes the opposite of the current bit: 0b0101 at offset 1 becomes 0b0111, and the answer is
    /// false.
    /// </summary>
    public static bool ComplementBit<T>(ref T value, int offset)
        where T : IBinaryInteger<T> => WriteBit(ref value, offset, !ExtractBit(value, offset));

    public static byte AsByte(bool value) => value ? (byte)1 : (byte)0;

    /// <summary>
    /// Rotating instead of shifting wraps the offset at the width of T: for a byte, offset 9 gives
    /// the same mask as offset 1.
    /// </summary>
    private static T Bit<T>(int offset)
        where T : IBinaryInteger<T> => T.RotateLeft(T.One, offset);
}
