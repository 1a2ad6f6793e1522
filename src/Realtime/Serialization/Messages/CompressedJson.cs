using System.IO.Compression;
using Newtonsoft.Json;
using Tarnvale.Common.Serialization;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Design data is large, nested and polymorphic, so it travels as gzip-compressed JSON.</summary>
public static class CompressedJson
{
    /// <summary>A full roster is a few tens of kilobytes, while a hostile block could inflate a thousandfold.</summary>
    public const int MaxInflatedBytes = 1 << 20;

    /// <summary>A message that carries compressed blocks needs 16-bit lengths for its byte sequences.</summary>
    internal static readonly BitBufferOptions StreamOptions = new(
        BitBufferOptions.DefaultCharSpanBitsLength,
        u8SpanBitsLength: 16
    );

    public static byte[] SerializeAndCompress<T>(T value)
    {
        using var output = new MemoryStream();
        using (
            var json = new JsonTextWriter(
                new StreamWriter(new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            )
        )
            CreateSerializer().Serialize(json, value, typeof(T));
        return output.ToArray();
    }

    public static T DeCompressAndDeSerialize<T>(byte[] bytes)
    {
        using var json = new JsonTextReader(new StreamReader(Inflate(bytes)));
        try
        {
            return CreateSerializer().Deserialize<T>(json)
                ?? throw new JsonSerializationException("The text is empty or null.");
        }
        catch (Exception error)
        {
            // The JSON reader does not keep to its own exception types: a null "$type" is a null dereference in it.
            throw new InvalidDataException($"The block holds no {typeof(T).Name}: {error.Message}", error);
        }
    }

    internal static void WriteCompressed<T>(this TypedBitOutStream stream, T value) =>
        stream.Stream.u8(SerializeAndCompress(value));

    internal static T ReadCompressed<T>(this TypedBitInStream stream)
    {
        // A length beyond the datagram is the read's to refuse; it must not be allocated first.
        var bytes = new byte[Math.Min(stream.Stream.u8SpanLengthPeek(), stream.Stream.BitsLeft / 8)];
        stream.Stream.u8(bytes);
        return DeCompressAndDeSerialize<T>(bytes);
    }

    private static JsonSerializer CreateSerializer() => JsonSerializer.Create(new DefaultSerializerSettings());

    private static MemoryStream Inflate(byte[] bytes)
    {
        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        var text = new MemoryStream();
        Span<byte> piece = stackalloc byte[4096];
        for (int length; (length = gzip.Read(piece)) > 0; text.Write(piece[..length]))
        {
            if (text.Length + length > MaxInflatedBytes)
                throw new InvalidDataException($"The block inflates to more than {MaxInflatedBytes} bytes.");
        }

        text.Position = 0;
        return text;
    }
}
