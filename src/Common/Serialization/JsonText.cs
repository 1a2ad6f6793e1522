using Newtonsoft.Json;

namespace Tarnvale.Common.Serialization;

/// <summary>
/// Reads JSON that comes from outside. It stands in for <see cref="JsonConvert"/>, whose readers dereference a null
/// when "$type" holds no text, whatever the settings; here that is a <see cref="JsonReaderException"/> like any other
/// damage.
/// </summary>
public static class JsonText
{
    public static T? Read<T>(string json, JsonSerializerSettings? settings = null) =>
        Read(json, typeof(T), settings) is { } value ? (T)value : default;

    public static object? Read(string json, Type type, JsonSerializerSettings? settings = null)
    {
        using var reader = new Reader(json);
        var serializer = JsonSerializer.Create(settings);
        serializer.CheckAdditionalContent = true;
        return serializer.Deserialize(reader, type);
    }

    public static void Populate(string json, object target, JsonSerializerSettings? settings = null)
    {
        using var reader = new Reader(json);
        JsonSerializer.Create(settings).Populate(reader, target);
    }

    private sealed class Reader(string json) : JsonTextReader(new StringReader(json))
    {
        public override bool Read()
        {
            var isTypeName = TokenType == JsonToken.PropertyName && Value is "$type";
            var hasToken = base.Read();
            if (isTypeName && hasToken && TokenType != JsonToken.String)
                throw new JsonReaderException(
                    $"'{Path}' does not hold a type name.",
                    Path,
                    LineNumber,
                    LinePosition,
                    null
                );
            return hasToken;
        }
    }
}
