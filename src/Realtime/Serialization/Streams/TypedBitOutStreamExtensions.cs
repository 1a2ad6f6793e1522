using System.Runtime.CompilerServices;
using Tarnvale.Common.Utils;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Writes all fields of a component and answers whether any of them changed.</summary>
public delegate bool ComponentWriter<T>(TypedBitOutStream stream, in T baseline, in T updated);

/// <summary>The field forms that messages are made of. Every diff answers whether the field changed.</summary>
public static class TypedBitOutStreamExtensions
{
    /// <summary>An enumeration travels as a ranged value between its smallest and largest member.</summary>
    public static void Write<T>(this TypedBitOutStream stream, T value)
        where T : struct, Enum =>
        stream.WriteByte(Unsafe.BitCast<T, byte>(value), EnumTraits<T>.MinValue, EnumTraits<T>.MaxValue);

    public static void Write(this TypedBitOutStream stream, Guid value) => stream.Stream.u8(value.ToByteArray());

    public static void WriteTick(this TypedBitOutStream stream, int tick) =>
        stream.WriteInt(tick, Constants.MinTickNumber, Constants.MaxTickNumber);

    /// <summary>The count is zig-zagged, so only half of the values that its width allows are usable.</summary>
    public static void WriteSignedCount(this TypedBitOutStream stream, int count, int numberOfBits) =>
        stream.Stream.i32(count, numberOfBits);

    /// <summary>A flag is no longer than a changed bit, so the value itself is always sent.</summary>
    public static bool WriteManualDiff(this TypedBitOutStream stream, bool baseline, bool updated)
    {
        stream.WriteBool(updated);
        return baseline != updated;
    }

    public static bool WriteManualDiff(this TypedBitOutStream stream, byte baseline, byte updated) =>
        stream.WriteDiff(baseline, updated);

    public static bool WriteManualDiff(this TypedBitOutStream stream, short baseline, short updated) =>
        stream.WriteDiff(baseline, updated);

    public static bool WriteManualDiff(this TypedBitOutStream stream, EntityId baseline, EntityId updated) =>
        stream.WriteDiff((short)baseline, (short)updated);

    public static bool WriteManualDiff(this TypedBitOutStream stream, int baseline, int updated) =>
        stream.WriteDiff(baseline, updated);

    public static bool WriteManualDiff(this TypedBitOutStream stream, int baseline, int updated, int min, int max) =>
        stream.Stream.i32BDiff(baseline, updated, min, max);

    public static bool WriteTickDiff(this TypedBitOutStream stream, int baseline, int updated) =>
        stream.WriteManualDiff(baseline, updated, Constants.MinTickNumber, Constants.MaxTickNumber);

    public static bool WriteManualDiff(this TypedBitOutStream stream, float baseline, float updated) =>
        stream.WriteDiff(baseline, updated);

    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        float baseline,
        float updated,
        float min,
        float max,
        float precision
    ) => stream.Stream.f32BDiff(baseline, updated, min, max, precision);

    public static bool WriteManualDiff(
        this TypedBitOutStream stream,
        float baseline,
        float updated,
        in Quantisation range
    ) => stream.WriteManualDiff(baseline, updated, range.Min, range.Max, range.Precision);

    public static void WriteFloat(this TypedBitOutStream stream, float value, in Quantisation range) =>
        stream.WriteFloat(value, range.Min, range.Max, range.Precision);

    public static bool WriteManualDiff<T>(this TypedBitOutStream stream, T baseline, T updated)
        where T : struct, Enum
    {
        var changed = !EqualityComparer<T>.Default.Equals(baseline, updated);
        stream.WriteBool(changed);
        if (changed)
            stream.Write(updated);
        return changed;
    }

    /// <summary>
    /// An unchanged component costs one bit. The fields are written on speculation and taken back,
    /// which spares a second pass to compare them.
    /// </summary>
    public static bool WriteComponentDiff<T>(
        this TypedBitOutStream stream,
        in T baseline,
        in T updated,
        ComponentWriter<T> writer
    )
    {
        var start = stream.BitsWritten;
        stream.WriteBool(true);
        if (writer(stream, baseline, updated))
            return true;

        stream.Stream.SetPosition(start);
        stream.WriteBool(false);
        return false;
    }
}
