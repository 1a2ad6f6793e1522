/*
 * Decodes one primitive field from the bit stream and stores it at its place in a record's raw
 * bytes. The table row steers it all: Offset picks the target, while KnownType and compress pick
 * the read and, for a limited field, its bounds. The stream does not say what comes next, so rows
 * must be read in the order, and with the types and limits, that the writer used.
 */
using System.Runtime.InteropServices;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

public static class PrimitiveFieldReading
{
    /// <summary>Reads one field of a table straight into the memory of its record.</summary>
    public static void ReadPrimitive(this TypedBitInStream stream, Span<byte> record, in StructFieldInfo field)
    {
        var reader = stream.Stream;
        // The slice runs to the end of the record, not of the field, so the type of the value read
        // decides how many bytes are written. Too few bytes left for that value make the write
        // throw.
        var target = record[field.Offset..];
        // A reference avoids copying the whole struct, which has room for the limits of many
        // kinds.
        ref readonly var limits = ref field.compressions;
        // Matching on the pair separates limited reads from full ones: a u8 limited to 10 to 20 is
        // read with those bounds, an unlimited one without arguments.
        switch (field.KnownType, field.compress)
        {
            // MemoryMarshal.Write takes its type from the reader's result, which must be as wide
            // as the field, or neighbouring bytes would be overwritten.
            case (KnownTypes.u8, true):
                MemoryMarshal.Write(target, reader.u8(limits.u8.MinValue, limits.u8.MaxValue));
                break;
            case (KnownTypes.i16, true):
                MemoryMarshal.Write(target, reader.i16(limits.i16.MinValue, limits.i16.MaxValue));
                break;
            case (KnownTypes.u16, true):
                MemoryMarshal.Write(target, reader.u16(limits.u16.MinValue, limits.u16.MaxValue));
                break;
            case (KnownTypes.i32, true):
                MemoryMarshal.Write(target, reader.i32(limits.i32.MinValue, limits.i32.MaxValue));
                break;
            case (KnownTypes.i8, true):
                MemoryMarshal.Write(target, reader.i8(limits.sbyteMin, limits.sbyteMax));
                break;
            case (KnownTypes.u32, true):
                MemoryMarshal.Write(target, reader.u32(limits.uint32Min, limits.uint32Max));
                break;
            // The only limited kind that needs a precision besides its bounds.
            case (KnownTypes.f32, true):
                MemoryMarshal.Write(target, reader.f32(limits.singleMin, limits.singleMax, limits.singlePrecision));
                break;
            case (KnownTypes.Boolean, false):
                MemoryMarshal.Write(target, reader.b());
                break;
            case (KnownTypes.u8, false):
                MemoryMarshal.Write(target, reader.u8());
                break;
            case (KnownTypes.i8, false):
                MemoryMarshal.Write(target, reader.i8());
                break;
            case (KnownTypes.i16, false):
                MemoryMarshal.Write(target, reader.i16());
                break;
            case (KnownTypes.u16, false):
                MemoryMarshal.Write(target, reader.u16());
                break;
            case (KnownTypes.i32, false):
                MemoryMarshal.Write(target, reader.i32());
                break;
            case (KnownTypes.u32, false):
                MemoryMarshal.Write(target, reader.u32());
                break;
            case (KnownTypes.i64, false):
                MemoryMarshal.Write(target, reader.i64());
                break;
            case (KnownTypes.u64, false):
                MemoryMarshal.Write(target, reader.u64());
                break;
            case (KnownTypes.f32, false):
                MemoryMarshal.Write(target, reader.f32());
                break;
            case (KnownTypes.f64, false):
                MemoryMarshal.Write(target, reader.f64());
                break;
            // Reached by kinds without a case, such as Decimal and Guid, and by Boolean, i64, u64
            // and f64 when compress is set. MalformedDatagram.Explains does not accept this
            // exception, so a table that cannot be read is not reported as a bad datagram.
            default:
                throw new NotImplementedException($"{field.Type} is not registered as primitive");
        }
    }
}
