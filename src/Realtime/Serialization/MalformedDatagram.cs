using System.Runtime.Serialization;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// Bad bytes can trip the bit reader, an identifier's constructor, the decompressor or the JSON reader.
/// Every message reader reports all of them as one <see cref="SerializationException"/> with the cause's
/// message, so that a receiver has exactly one thing to catch.
/// </summary>
internal static class MalformedDatagram
{
    public static bool Explains(Exception error) =>
        error is ArgumentException or InvalidOperationException or InvalidDataException;

    public static SerializationException Because(Exception cause) => new(cause.Message, cause);
}
