/*
 * Stores an IP address as the text of its ToString and parses that string back on reading, so text
 * that is not an address raises FormatException.
 */
using System.Net;
using Newtonsoft.Json;

namespace Tarnvale.Common.Serialization;

public sealed class IPAddressConverter : JsonConverter<IPAddress>
{
    public override void WriteJson(JsonWriter writer, IPAddress? value, JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override IPAddress ReadJson(
        JsonReader reader,
        Type objectType,
        IPAddress? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) => IPAddress.Parse(reader.Value as string ?? "");
}
