using Newtonsoft.Json;

namespace Tarnvale.Client.Core.Serialization;

/// <summary>A record that writes itself as JSON, and copies itself deeply through that text.</summary>
public abstract class SerializableConfiguration<T>
{
    public static T? Deserialize(string text) => new JSONSerializer().Deserialize<T>(text);

    public string Serialize() => new JSONSerializer().Serialize(this);

    public string SerializeWithIndentedFormatting() => new JSONSerializer().Serialize(this, Formatting.Indented);

    public T Clone() => Deserialize(Serialize())!;
}
