using System.Reflection;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

public enum KnownTypes : byte
{
    Unknown = 0,
    Boolean = 1,
    u8 = 2,
    i8 = 3,
    i32 = 4,
    i16 = 5,
    i64 = 6,
    u16 = 7,
    u32 = 8,
    u64 = 9,
    f32 = 10,
    f64 = 11,
    IntPtr = 12,
    UIntPtr = 13,
    Decimal = 14,
    Guid = 15,
}

/// <summary>One row of a record's field table: where a primitive field lies and how it travels.</summary>
public struct StructFieldInfo
{
    public ushort Offset;
    public ushort Size;
    public Type Type;
    public KnownTypes KnownType;
    public FieldInfo Field;
    public Compressions compressions;
    public bool compress;

    public override readonly string ToString() =>
        $"Name {Type.Name}, Offset {Offset}, size {Size},  {Type} {KnownType}, isEnum {Type.IsEnum}, compress {compress} {compressions}";
}
