/*
 * Converts objects to JSON and back, by static or runtime type.
 */
namespace Tarnvale.Client.Metagame.Serialization;

public interface IDataSerializer
{
    T? Deserialize<T>(string json);
    object? Deserialize(string json, Type type);
    string Serialize(object value);
}
