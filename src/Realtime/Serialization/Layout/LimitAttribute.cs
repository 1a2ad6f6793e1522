/*
 * Records the bounds declared on a field in a Compressions value, where each constructor fills
 * only the members for its own kind. The bounds are checked inside the constructors, which run
 * when reflection creates the attribute, so a wrong declaration throws at that moment and not
 * during the build. The type field names the limited type; the constructors for a length and for a
 * wrapping record leave it null.
 */
namespace Tarnvale.Common.Realtime.Serialization.Layout;

/// <summary>Declares the range of a record's field, so that it can travel in fewer bits.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LimitAttribute : Attribute
{
    public readonly Type? type;
    public readonly Compressions compressions;

    public LimitAttribute(uint length) => compressions.length = length;

    public LimitAttribute(float min, float max, float precision)
    {
        type = typeof(float);
        (compressions.singleMin, compressions.singleMax) = Bounds.Ordered(min, max);
        // Zero is accepted, but the size of the range is not: for 0 to 10, a precision of 0.5
        // passes and 10 throws. Equal bounds leave no valid precision.
        if (precision < 0 || precision >= max - min)
            throw new ArgumentException(
                "The precision must lie between 0 and the size of the range.",
                nameof(precision)
            );

        compressions.singlePrecision = precision;
    }

    /// <summary>Limits a record that wraps a single 16-bit value, such as an identifier.</summary>
    public LimitAttribute(Type recordType, short min, short max)
    {
        // The count includes private and inherited fields and those behind automatic properties,
        // so a second stored value of any visibility is refused.
        if (!recordType.IsValueType || ReflectionHelper.GetInstanceFields(recordType).Length != 1)
            throw new ArgumentException("Should be structure with single field", nameof(recordType));

        compressions.i16 = new(min, max);
    }

    /// <summary>Limits an enumeration to the span of its members.</summary>
    public LimitAttribute(Type enumType)
    {
        if (!enumType.IsEnum)
            throw new ArgumentException($"{enumType.Name} is not an enumeration.", nameof(enumType));

        type = enumType;
        // The members are taken as plain numbers because a boxed enumeration value would not match
        // the numeric patterns below. Once sorted, the ends are the limits: members 3, 1 and 7
        // give 1 to 7.
        var values = Enum.GetValuesAsUnderlyingType(enumType).Cast<object>().Order().ToArray();
        // An enumeration without members yields two nulls, which match no numeric case and lead to
        // the exception.
        switch (values.FirstOrDefault(), values.LastOrDefault())
        {
            case (byte min, byte max):
                compressions.u8 = new(min, max);
                break;
            case (ushort min, ushort max):
                compressions.u16 = new(min, max);
                break;
            case (short min, short max):
                compressions.i16 = new(min, max);
                break;
            case (int min, int max):
                compressions.i32 = new(min, max);
                break;
            case (uint min, uint max):
                (compressions.uint32Min, compressions.uint32Max) = (min, max);
                break;
            // Enumerations based on sbyte, long or ulong have no case above and end here as well.
            default:
                throw new NotImplementedException($"Please add {enumType.Name} in to handlers");
        }
    }

    public LimitAttribute(byte min, byte max) => (type, compressions.u8) = (typeof(byte), new(min, max));

    public LimitAttribute(short min, short max) => (type, compressions.i16) = (typeof(short), new(min, max));

    public LimitAttribute(ushort min, ushort max) => (type, compressions.u16) = (typeof(ushort), new(min, max));

    /// <summary>
    /// Plain literals such as 0 and 100 choose this overload, so limits for a narrower field need a
    /// cast or typed constants.
    /// </summary>
    public LimitAttribute(int min, int max) => (type, compressions.i32) = (typeof(int), new(min, max));

    /// <summary>
    /// This kind has no limit struct of its own, so the order of the pair is checked here directly.
    /// </summary>
    public LimitAttribute(sbyte min, sbyte max) =>
        (type, (compressions.sbyteMin, compressions.sbyteMax)) = (typeof(sbyte), Bounds.Ordered(min, max));

    public LimitAttribute(uint min, uint max) =>
        (type, (compressions.uint32Min, compressions.uint32Max)) = (typeof(uint), Bounds.Ordered(min, max));

    public LimitAttribute(long min, long max) =>
        (type, (compressions.int64Min, compressions.int64Max)) = (typeof(long), Bounds.Ordered(min, max));

    public LimitAttribute(ulong min, ulong max) =>
        (type, (compressions.uint64Min, compressions.uint64Max)) = (typeof(ulong), Bounds.Ordered(min, max));
}
