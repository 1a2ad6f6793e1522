/*
 * Answers from reflection alone, without an instance of the record, whether a field is a plain
 * value, a nullable or a fixed buffer.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>Tells the kinds of field apart.</summary>
public static class Detectors
{
    /// <summary>
    /// Type.IsPrimitive is false for enumerations and decimal, so both are added here.
    /// </summary>
    public static bool IsPrimitive(FieldInfo field) =>
        field.FieldType.IsPrimitive || field.FieldType.IsEnum || field.FieldType == typeof(decimal);

    public static bool IsNullable(FieldInfo field) => IsNullable(field.FieldType);

    public static bool IsNullable(Type type) => Nullable.GetUnderlyingType(type) is not null;

    /// <summary>
    /// A fixed buffer carries its element count in FixedBufferAttribute. Without the attribute,
    /// count is 0 and the answer false.
    /// </summary>
    public static bool IsFixed(FieldInfo field, out int count)
    {
        count = field.GetCustomAttribute<FixedBufferAttribute>()?.Length ?? 0;
        return count != 0;
    }
}
