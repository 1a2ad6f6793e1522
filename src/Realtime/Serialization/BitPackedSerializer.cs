namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Frames a bit-packed body with its code. The streams are made per call, so an instance can be shared.</summary>
/// <param name="capacity">The largest message that may be written, in 32-bit chunks.</param>
public abstract class BitPackedSerializer<T>(NetworkDataCode code, int capacity, BitBufferOptions? options = null)
    : DataSerializer<T>
    where T : notnull
{
    public sealed override byte[] Serialize(T data)
    {
        var stream = new TypedBitOutStream(capacity, options);
        stream.BeginMessage(code);
        Write(stream, data);
        return stream.ToArray();
    }

    public sealed override T Deserialize(ReadOnlySpan<byte> span)
    {
        try
        {
            var stream = new TypedBitInStream(capacity: 1, options);
            stream.BeginMessage(span, code);
            return Read(stream);
        }
        catch (Exception error) when (MalformedDatagram.Explains(error))
        {
            throw MalformedDatagram.Because(error);
        }
    }

    protected abstract void Write(TypedBitOutStream stream, T data);

    protected abstract T Read(TypedBitInStream stream);
}
