using System.Runtime.Serialization;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Writes a state as its difference from one that the receiver still keeps.</summary>
public interface IDeltaDataSerializer<T>
    where T : struct
{
    byte[] Serialize(T? baseline, T data);
}

public interface IDeltaDataDeserializer<T>
    where T : struct
{
    /// <summary>Answers no value for a sound datagram that cannot be applied.</summary>
    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged.</exception>
    T? Deserialize(ReadOnlySpan<byte> data);
}
