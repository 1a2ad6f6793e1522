using Newtonsoft.Json;

namespace Tarnvale.Server.Meta.Web;

/// <summary>
/// Reads a text only from a JSON string or null. The reader's own conversion takes a number or a boolean for its digits
/// or its name, so that 123456 would become a nickname. Anything else becomes a marker that says what was sent, and the
/// call is refused as one with a value that names nothing is: failing to read it instead would leave a one-way call
/// unanswered.
/// </summary>
internal sealed class ExactTextConverter : JsonConverter<string>
{
    // Each marker is an instance of its own, told apart from any text that was sent by reference.
    private static readonly string Number = new("a number".ToCharArray());
    private static readonly string Boolean = new("a boolean".ToCharArray());
    private static readonly string Object = new("an object".ToCharArray());
    private static readonly string Array = new("an array".ToCharArray());
    private static readonly string Other = new("no text".ToCharArray());

    public override bool CanWrite => false;

    /// <summary>Whether the value stands for something that was sent in place of a text, and what that was.</summary>
    public static bool IsStray(object? value, out string sent)
    {
        sent = value as string ?? "";
        return ReferenceEquals(value, Number)
            || ReferenceEquals(value, Boolean)
            || ReferenceEquals(value, Object)
            || ReferenceEquals(value, Array)
            || ReferenceEquals(value, Other);
    }

    public override string? ReadJson(
        JsonReader reader,
        Type objectType,
        string? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        var token = reader.TokenType;
        if (token is JsonToken.String or JsonToken.Null)
            return (string?)reader.Value;

        reader.Skip();
        return token switch
        {
            JsonToken.Integer or JsonToken.Float => Number,
            JsonToken.Boolean => Boolean,
            JsonToken.StartObject => Object,
            JsonToken.StartArray => Array,
            _ => Other,
        };
    }

    public override void WriteJson(JsonWriter writer, string? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
