/*
 * Reads the field forms that messages are made of, on top of the plain reads of TypedBitInStream
 * and the baseline diffs of its buffer. Each call must mirror the writer's call in order, form and
 * range. Diffs take one bit first and fall back to the baseline, except for flags, which are sent
 * as they are. Lengths and counts are checked here, and a bad one ends in a
 * SerializationException.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// Reads the fields of a component in the order in which its ComponentWriter wrote them, each
/// against the same field of the baseline.
/// </summary>
public delegate T ComponentReader<T>(TypedBitInStream stream, in T baseline);

/// <summary>The reading side of <see cref="TypedBitOutStreamExtensions"/>.</summary>
public static class TypedBitInStreamExtensions
{
    private const int GuidLength = 16;

    /// <summary>
    /// The enumeration must be one byte wide, as BitCast refuses types of different sizes. A number
    /// in a gap between two members is not turned away here.
    /// </summary>
    public static T Read<T>(this TypedBitInStream stream)
        where T : struct, Enum =>
        Unsafe.BitCast<byte, T>(stream.ReadByte((uint)EnumTraits<T>.MinValue, (uint)EnumTraits<T>.MaxValue));

    public static Guid ReadGuid(this TypedBitInStream stream)
    {
        Span<byte> bytes = stackalloc byte[GuidLength];
        var length = stream.Stream.u8(bytes);
        // Anything but 16 bytes is refused, since a shorter array would fill only part of the
        // identifier.
        return length == GuidLength
            ? new Guid(bytes)
            : throw new SerializationException($"An identifier has {GuidLength} bytes, not {length}.");
    }

    public static int ReadTick(this TypedBitInStream stream) =>
        stream.ReadInt(Constants.MinTickNumber, Constants.MaxTickNumber);

    /// <summary>
    /// The width must be the one given to WriteSignedCount. A count of 20 with at least 8 bits an
    /// item needs 160 bits, so it throws when only 100 are left; a negative count throws too.
    /// </summary>
    public static int ReadSignedCount(this TypedBitInStream stream, int numberOfBits, int minBitsPerItem) =>
        stream.PossibleCount(stream.Stream.i32(numberOfBits), minBitsPerItem);

    /// <summary>
    /// The baseline goes unused, because the writer sends the flag itself with no changed bit
    /// before it.
    /// </summary>
    public static bool ReadManualDiff(this TypedBitInStream stream, bool baseline) => stream.ReadBool();

    public static byte ReadManualDiff(this TypedBitInStream stream, byte baseline) => stream.Stream.u8BDiff(baseline);

    public static short ReadManualDiff(this TypedBitInStream stream, short baseline) =>
        stream.Stream.i16BDiff(baseline);

    /// <summary>
    /// Travels as a short, as on the writing side.
    /// </summary>
    public static EntityId ReadManualDiff(this TypedBitInStream stream, EntityId baseline) =>
        stream.Stream.i16BDiff(baseline);

    public static int ReadManualDiff(this TypedBitInStream stream, int baseline) => stream.Stream.i32BDiff(baseline);

    public static int ReadManualDiff(this TypedBitInStream stream, int baseline, int min, int max) =>
        stream.Stream.i32BDiff(baseline, min, max);

    public static int ReadTickDiff(this TypedBitInStream stream, int baseline) =>
        stream.ReadManualDiff(baseline, Constants.MinTickNumber, Constants.MaxTickNumber);

    public static float ReadManualDiff(this TypedBitInStream stream, float baseline) =>
        stream.Stream.f32BDiff(baseline);

    public static float ReadManualDiff(
        this TypedBitInStream stream,
        float baseline,
        float min,
        float max,
        float precision
    ) => stream.Stream.f32BDiff(baseline, min, max, precision);

    public static float ReadManualDiff(this TypedBitInStream stream, float baseline, in Quantisation range) =>
        stream.ReadManualDiff(baseline, range.Min, range.Max, range.Precision);

    public static float ReadFloat(this TypedBitInStream stream, in Quantisation range) =>
        stream.ReadFloat(range.Min, range.Max, range.Precision);

    public static T ReadManualDiff<T>(this TypedBitInStream stream, T baseline)
        where T : struct, Enum => stream.ReadBool() ? stream.Read<T>() : baseline;

    /// <summary>
    /// When the bit is clear no field was sent, so the reader delegate is not called and the whole
    /// baseline is returned.
    /// </summary>
    public static T ReadComponentDiff<T>(this TypedBitInStream stream, in T baseline, ComponentReader<T> reader) =>
        stream.ReadBool() ? reader(stream, baseline) : baseline;
}
