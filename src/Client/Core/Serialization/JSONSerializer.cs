/*
 * Turns objects into JSON and back through Newtonsoft.Json, with the same settings in both
 * directions. The overloads funnel into one writing and one reading method, which log a library
 * failure and rethrow it as a SerializationException. PlayerPrefsExtensions catches only that
 * type, so a failure that escaped in another form would pass through it to the game.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;
using Tarnvale.Common.Logging;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Core.Serialization;

public interface IDataSerializer
{
    string Serialize(object? value);
    T? Deserialize<T>(string text);
}

/// <summary>The format of objects kept in the preferences. Failures are a <see cref="SerializationException"/>.</summary>
public sealed class JSONSerializer : IDataSerializer
{
    /// <summary>
    /// Shared because a contract resolver caches what it learns about each type by reflection, and
    /// callers create a new JSONSerializer for a single call.
    /// </summary>
    private static readonly CanWritePropertiesOnlyResolver Resolver = new();

    /// <summary>
    /// Auto writes a type name only where the runtime type differs from the declared one, and the
    /// binder resolves those names on reading. Serialize passes no declared type, so the root
    /// object gets no name. Text that is already stored depends on these settings, the date format
    /// included.
    /// </summary>
    public JsonSerializerSettings Settings { get; } =
        new()
        {
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = AllowedTypesBinder.Instance,
            ContractResolver = Resolver,
            ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
            Converters = { new IsoDateTimeConverter { DateTimeFormat = Constants.DateTimeFormat } },
        };

    public string Serialize(object? value) => Serialize(value, Formatting.None);

    // Sign-in tokens pass through here, so the logs give a type or a length where the content would stand.
    public string Serialize(object? value, Formatting formatting)
    {
        try
        {
            return JsonConvert.SerializeObject(value, formatting, Settings);
        }
        catch (JsonException exception) when (exception is JsonSerializationException or JsonWriterException)
        {
            SerializationLog.LogError(
                exception,
                "An error has occurred while serializing object. Error message: {0}, Type: {1}, Object: {2}",
                exception.Message,
                value?.GetType(),
                "(withheld)"
            );
            throw new SerializationException(
                "An error has occurred while serializing object. See logs for more info",
                exception
            );
        }
    }

    /// <summary>
    /// A null result becomes default(T), so the cast never has to unbox null into a value type.
    /// </summary>
    public T? Deserialize<T>(string text) => Deserialize(text, typeof(T)) is { } value ? (T)value : default;

    public object? Deserialize(string text, Type type)
    {
        try
        {
            return JsonText.Read(text, type, Settings);
        }
        catch (Exception exception)
            when (exception is JsonSerializationException or JsonReaderException or FormatException)
        {
            // The library's own message quotes the value that it could not convert.
            var fault = exception switch
            {
                JsonReaderException e => $"Malformed JSON at '{e.Path}', position {e.LinePosition}",
                JsonSerializationException e => $"Unexpected value at '{e.Path}', position {e.LinePosition}",
                _ => "Malformed date",
            };
            SerializationLog.LogError(
                "An error has occurred while deserializing data. Error message: {0}, Type: {1}, Data: {2}",
                fault,
                type,
                $"({text.Length} characters)"
            );
            // The inner exception is a new one that holds only the fault text.
            // PlayerPrefsExtensions logs the whole exception, so passing the library's own here
            // would bring the quoted value into the logs after all.
            throw new SerializationException(
                "An error has occurred while deserializing data. See logs for more info",
                new JsonException(fault)
            );
        }
    }
}

/// <summary>Keeps only the members that can be set again on reading; a private setter counts.</summary>
public sealed class CanWritePropertiesOnlyResolver : CanWritePropertiesResolver
{
    /// <summary>
    /// A property with only a getter is dropped, so it is neither written nor read. A type made of
    /// such properties needs another shape for storage, as PrefsBattleStartSettingsObject does with
    /// a tuple.
    /// </summary>
    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [.. base.CreateProperties(type, memberSerialization).Where(member => member.Writable)];
}
