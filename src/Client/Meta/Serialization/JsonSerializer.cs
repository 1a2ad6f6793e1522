/*
 * Reads through JsonText and writes through JsonConvert, passing the same injected settings in
 * both directions.
 */
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Client.Metagame.Serialization;

public sealed class JsonSerializer(JsonSerializerSettings serializerSettings) : IDataSerializer
{
    public T? Deserialize<T>(string json) => JsonText.Read<T>(json, serializerSettings);

    public object? Deserialize(string json, Type type) => JsonText.Read(json, type, serializerSettings);

    public string Serialize(object value) => Serialize(value, Formatting.None);

    /// <summary>
    /// Not part of the interface, so a caller needs this class itself to choose the formatting.
    /// </summary>
    public string Serialize(object value, Formatting formatting) =>
        JsonConvert.SerializeObject(value, formatting, serializerSettings);
}
