/*
 * Stores an end point as an object with an Address and a Port. The address passes through the
 * serializer in both directions, so the converter registered for IPAddress decides its form.
 */
using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarnvale.Common.Serialization;

public sealed class IPEndPointConverter : JsonConverter<IPEndPoint>
{
    public override void WriteJson(JsonWriter writer, IPEndPoint? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        writer.WritePropertyName("Address");
        serializer.Serialize(writer, value!.Address);
        writer.WritePropertyName("Port");
        writer.WriteValue(value.Port);
        writer.WriteEndObject();
    }

    public override IPEndPoint ReadJson(
        JsonReader reader,
        Type objectType,
        IPEndPoint? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // Loading the whole object first lets the two members come in either order and leaves the
        // reader on the closing brace.
        var json = JObject.Load(reader);
        // The IPEndPoint constructor refuses a port outside 0 to 65535.
        return new IPEndPoint(Member("Address").ToObject<IPAddress>(serializer)!, (int)Member("Port"));

        JToken Member(string name) =>
            json[name] ?? throw new JsonSerializationException($"The end point has no \"{name}\".");
    }
}
