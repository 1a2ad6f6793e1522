using Newtonsoft.Json;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Reads an enumeration from its number exactly. The reader's own conversion narrows the number to the enumeration's
/// width, so that 310 would name weapon 54. Here a number that the enumeration cannot hold, or anything but a number,
/// becomes a value that names no member, and the call is refused as any other such value is. Failing to read it
/// instead would leave a one-way call unanswered: the hub drops a call whose arguments it cannot read, and says nothing.
/// </summary>
internal sealed class ExactEnumConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => (Nullable.GetUnderlyingType(objectType) ?? objectType).IsEnum;

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var enumType = Nullable.GetUnderlyingType(objectType) ?? objectType;
        if (reader.TokenType == JsonToken.Null && enumType != objectType)
            return null;
        if (reader.TokenType == JsonToken.Integer && reader.Value is long number && Fits(number, enumType))
            return Enum.ToObject(enumType, number);

        reader.Skip();
        return NoMember(enumType);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static bool Fits(long number, Type enumType) =>
        Type.GetTypeCode(Enum.GetUnderlyingType(enumType)) switch
        {
            TypeCode.Byte => number is >= byte.MinValue and <= byte.MaxValue,
            TypeCode.SByte => number is >= sbyte.MinValue and <= sbyte.MaxValue,
            TypeCode.Int16 => number is >= short.MinValue and <= short.MaxValue,
            TypeCode.UInt16 => number is >= ushort.MinValue and <= ushort.MaxValue,
            TypeCode.Int32 => number is >= int.MinValue and <= int.MaxValue,
            TypeCode.UInt32 => number is >= uint.MinValue and <= uint.MaxValue,
            TypeCode.UInt64 => number >= 0,
            _ => true,
        };

    /// <summary>The largest value that the enumeration holds and no member has; an enumeration never has them all.</summary>
    private static object NoMember(Type enumType)
    {
        var candidate = Type.GetTypeCode(Enum.GetUnderlyingType(enumType)) switch
        {
            TypeCode.Byte => byte.MaxValue,
            TypeCode.SByte => sbyte.MaxValue,
            TypeCode.Int16 => short.MaxValue,
            TypeCode.UInt16 => ushort.MaxValue,
            TypeCode.Int32 => int.MaxValue,
            TypeCode.UInt32 => uint.MaxValue,
            _ => long.MaxValue,
        };
        while (Enum.IsDefined(enumType, Enum.ToObject(enumType, candidate)))
            candidate--;
        return Enum.ToObject(enumType, candidate);
    }
}
