namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>The limits of a field of any kind. Those that do not apply to it stay zero.</summary>
public struct Compressions
{
    public float singleMin;
    public float singleMax;
    public float singlePrecision;
    public double doubleMin;
    public double doubleMax;
    public double doublePrecision;
    public u8Limit u8;
    public sbyte sbyteMin;
    public sbyte sbyteMax;
    public i16Limit i16;
    public u16Limit u16;
    public i32Limit i32;
    public uint uint32Min;
    public uint uint32Max;
    public long int64Min;
    public long int64Max;
    public ulong uint64Min;
    public ulong uint64Max;
    public uint length;

    public override readonly string ToString() =>
        u8 != default ? u8.ToString()
        : i16 != default ? i16.ToString()
        : u16 != default ? u16.ToString()
        : i32 != default ? i32.ToString()
        : "()";
}
