/*
 * Sends a number as its difference from a baseline that both ends already hold. Each writer method
 * compares the two values, puts out one bit and adds the new value only when they differ; its
 * reader counterpart takes the bit and then either reads a value or returns its own baseline. The
 * two sides must therefore make matching calls in the same order, with equal baselines and equal
 * ranges, because neither the field nor its type is put on the wire here. The pairs differ in the
 * number type and in whether a range goes with it, and they share no state but the buffer's
 * position.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Baseline diffs: a changed bit, then the value only when it differs. Writers answer whether it did.</summary>
public static class BDiffBitBufferExtensions
{
    public static bool f32BDiff(this BitBufferWriter<SevenBitEncoding> writer, float baseline, float update)
    {
        // Compares exactly, without a tolerance. NaN differs from itself, so it is sent again even
        // when the baseline is NaN too, while 0 and -0 are equal, so a change of sign alone is not
        // sent.
        var changed = baseline != update;
        // Written in both cases and ahead of the value, because the reader decides by this bit
        // whether a value follows.
        writer.b(changed);
        if (changed)
            writer.f32(update);
        // A component writer can combine these answers into its own, by which WriteComponentDiff
        // keeps the fields or takes them back.
        return changed;
    }

    /// <summary>
    /// With a baseline of 5, an update to 7 arrives as a set bit and 7; an update to 5 arrives as a
    /// clear bit, and 5 comes from the baseline. A reader with another baseline would return a
    /// wrong value without any error.
    /// </summary>
    public static float f32BDiff(this BitBufferReader<SevenBitDecoding> reader, float baseline) =>
        reader.b() ? reader.f32() : baseline;

    /// <summary>
    /// The range and the step are not sent, so the reader has to be given the same three numbers.
    /// </summary>
    public static bool f32BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        float baseline,
        float update,
        float min,
        float max,
        float precision
    )
    {
        // Compares the values before they are rounded: with a precision of 0.1, going from 1.00 to
        // 1.01 still counts as changed and sends the value.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.f32(update, min, max, precision);
        return changed;
    }

    /// <summary>
    /// Only a value that was sent has been through the range and the step; the baseline is returned
    /// as it was given.
    /// </summary>
    public static float f32BDiff(
        this BitBufferReader<SevenBitDecoding> reader,
        float baseline,
        float min,
        float max,
        float precision
    ) => reader.b() ? reader.f32(min, max, precision) : baseline;

    public static bool f64BDiff(this BitBufferWriter<SevenBitEncoding> writer, double baseline, double update)
    {
        // The same exact comparison as for float, with the same results for NaN and for the two
        // zeros.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.f64(update);
        return changed;
    }

    public static double f64BDiff(this BitBufferReader<SevenBitDecoding> reader, double baseline) =>
        reader.b() ? reader.f64() : baseline;

    public static bool i64BDiff(this BitBufferWriter<SevenBitEncoding> writer, long baseline, long update)
    {
        // Whole numbers have no special values, so a clear bit means that the two are identical.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i64(update);
        return changed;
    }

    public static long i64BDiff(this BitBufferReader<SevenBitDecoding> reader, long baseline) =>
        reader.b() ? reader.i64() : baseline;

    public static bool u64BDiff(this BitBufferWriter<SevenBitEncoding> writer, ulong baseline, ulong update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u64(update);
        return changed;
    }

    /// <summary>
    /// A clear bit consumes nothing further, so the next field starts right behind it.
    /// </summary>
    public static ulong u64BDiff(this BitBufferReader<SevenBitDecoding> reader, ulong baseline) =>
        reader.b() ? reader.u64() : baseline;

    /// <summary>
    /// Takes any int; the overload with a range has a different encoding, so a field must use the
    /// same form on both sides.
    /// </summary>
    public static bool i32BDiff(this BitBufferWriter<SevenBitEncoding> writer, int baseline, int update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i32(update);
        return changed;
    }

    public static int i32BDiff(this BitBufferReader<SevenBitDecoding> reader, int baseline) =>
        reader.b() ? reader.i32() : baseline;

    public static bool i32BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        int baseline,
        int update,
        int min,
        int max
    )
    {
        // The range plays no part in the comparison. If baseline and update are both 12 and the
        // range is 0 to 10, a clear bit is sent, the ranged write is skipped and the reader
        // returns 12.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i32(update, min, max);
        return changed;
    }

    /// <summary>
    /// The bounds matter only behind a set bit, yet must equal the writer's whenever a value was
    /// sent.
    /// </summary>
    public static int i32BDiff(this BitBufferReader<SevenBitDecoding> reader, int baseline, int min, int max) =>
        reader.b() ? reader.i32(min, max) : baseline;

    public static bool i16BDiff(this BitBufferWriter<SevenBitEncoding> writer, short baseline, short update)
    {
        // Both operands are widened to int for the comparison, which loses nothing, negative
        // values included.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i16(update);
        return changed;
    }

    public static short i16BDiff(this BitBufferReader<SevenBitDecoding> reader, short baseline) =>
        reader.b() ? reader.i16() : baseline;

    /// <summary>
    /// Only the update is ever written, so the baseline need not lie within the bounds.
    /// </summary>
    public static bool i16BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        short baseline,
        short update,
        short min,
        short max
    )
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i16(update, min, max);
        return changed;
    }

    public static short i16BDiff(this BitBufferReader<SevenBitDecoding> reader, short baseline, short min, short max) =>
        reader.b() ? reader.i16(min, max) : baseline;

    /// <summary>
    /// A changed value costs one bit more than a plain write, so the form pays off for fields that
    /// mostly stay the same.
    /// </summary>
    public static bool i8BDiff(this BitBufferWriter<SevenBitEncoding> writer, sbyte baseline, sbyte update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i8(update);
        return changed;
    }

    public static sbyte i8BDiff(this BitBufferReader<SevenBitDecoding> reader, sbyte baseline) =>
        reader.b() ? reader.i8() : baseline;

    public static bool i8BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        sbyte baseline,
        sbyte update,
        sbyte min,
        sbyte max
    )
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.i8(update, min, max);
        return changed;
    }

    public static sbyte i8BDiff(this BitBufferReader<SevenBitDecoding> reader, sbyte baseline, sbyte min, sbyte max) =>
        reader.b() ? reader.i8(min, max) : baseline;

    public static bool u8BDiff(this BitBufferWriter<SevenBitEncoding> writer, byte baseline, byte update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u8(update);
        return changed;
    }

    public static byte u8BDiff(this BitBufferReader<SevenBitDecoding> reader, byte baseline) =>
        reader.b() ? reader.u8() : baseline;

    /// <summary>
    /// The bounds are for the new value itself, not for its distance from the baseline: going from
    /// 3 to 9 writes 9.
    /// </summary>
    public static bool u8BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        byte baseline,
        byte update,
        byte min,
        byte max
    )
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u8(update, min, max);
        return changed;
    }

    public static byte u8BDiff(this BitBufferReader<SevenBitDecoding> reader, byte baseline, byte min, byte max) =>
        reader.b() ? reader.u8(min, max) : baseline;

    public static bool u16BDiff(this BitBufferWriter<SevenBitEncoding> writer, ushort baseline, ushort update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u16(update);
        return changed;
    }

    /// <summary>
    /// The result replaces the baseline for the next diff, provided that the writer moves its own
    /// baseline on as well.
    /// </summary>
    public static ushort u16BDiff(this BitBufferReader<SevenBitDecoding> reader, ushort baseline) =>
        reader.b() ? reader.u16() : baseline;

    public static bool u16BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        ushort baseline,
        ushort update,
        ushort min,
        ushort max
    )
    {
        // Any difference sends the whole new value, however small the step.
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u16(update, min, max);
        return changed;
    }

    public static ushort u16BDiff(
        this BitBufferReader<SevenBitDecoding> reader,
        ushort baseline,
        ushort min,
        ushort max
    ) => reader.b() ? reader.u16(min, max) : baseline;

    public static bool u32BDiff(this BitBufferWriter<SevenBitEncoding> writer, uint baseline, uint update)
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u32(update);
        return changed;
    }

    /// <summary>
    /// The baseline is the caller's to keep; nothing here remembers the value that was returned.
    /// </summary>
    public static uint u32BDiff(this BitBufferReader<SevenBitDecoding> reader, uint baseline) =>
        reader.b() ? reader.u32() : baseline;

    public static bool u32BDiff(
        this BitBufferWriter<SevenBitEncoding> writer,
        uint baseline,
        uint update,
        int min,
        int max
    )
    {
        var changed = baseline != update;
        writer.b(changed);
        if (changed)
            writer.u32(update, min, max);
        return changed;
    }

    public static uint u32BDiff(this BitBufferReader<SevenBitDecoding> reader, uint baseline, uint min, uint max) =>
        reader.b() ? reader.u32(min, max) : baseline;
}
