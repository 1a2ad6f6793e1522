using Newtonsoft.Json;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Reads a whole number, a flag and an identifier only from what they are sent as: a JSON integer that the number's type
/// holds, true or false, and an identifier's text in its one written form. The reader's own conversion takes "2" or 1.5
/// for 2 and true for 1. Anything else fails to read, and the hub refuses the call as one whose arguments do not bind.
/// </summary>
internal sealed class ExactValueConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) =>
        objectType == typeof(int) || objectType == typeof(bool) || objectType == typeof(Guid);

    public override object ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var (token, value) = (reader.TokenType, reader.Value);
        object? read = objectType switch
        {
            _ when objectType == typeof(int) => token == JsonToken.Integer
            && value is long number
            && number is >= int.MinValue and <= int.MaxValue
                ? (int)number
                : null,
            _ when objectType == typeof(bool) => token == JsonToken.Boolean ? value : null,
            _ => token == JsonToken.String && Guid.TryParseExact((string)value!, "D", out var id) ? id : null,
        };
        if (read is not null)
            return read;

        reader.Skip();
        throw new JsonSerializationException(
            token == JsonToken.Integer && objectType == typeof(int)
                ? "A number is past the range of a whole number."
                : $"{Sent(token)} is not {Expected(objectType)}."
        );
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static string Expected(Type type) =>
        type == typeof(int) ? "a whole number"
        : type == typeof(bool) ? "true or false"
        : "an identifier";

    // What was sent is named by its kind alone: its text belongs to the caller.
    private static string Sent(JsonToken token) =>
        token switch
        {
            JsonToken.Integer => "A number",
            JsonToken.Float => "A fraction",
            JsonToken.String => "A text",
            JsonToken.Boolean => "A boolean",
            JsonToken.Null => "Null",
            JsonToken.StartObject => "An object",
            JsonToken.StartArray => "An array",
            _ => "Nothing readable",
        };
}
