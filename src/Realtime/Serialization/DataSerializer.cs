using System.Runtime.Serialization;

namespace Tarnvale.Common.Realtime.Serialization;

public interface IDataSerializer
{
    object Deserialize(ReadOnlySpan<byte> span);
    byte[] Serialize(object data);
}

public interface IDataSerializer<T>
{
    byte[] Serialize(T data);

    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged.</exception>
    T Deserialize(ReadOnlySpan<byte> span);
}

/// <summary>Writer and reader of one kind of message.</summary>
public abstract class DataSerializer<T> : IDataSerializer, IDataSerializer<T>
    where T : notnull
{
    public abstract byte[] Serialize(T data);

    public abstract T Deserialize(ReadOnlySpan<byte> span);

    object IDataSerializer.Deserialize(ReadOnlySpan<byte> span) => Deserialize(span);

    byte[] IDataSerializer.Serialize(object data) => Serialize((T)data);
}
