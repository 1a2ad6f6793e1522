/*
 * Fixes how many bits hold a length, and so how long a text or byte sequence can be. Instances are
 * immutable, so Default can be shared. Writer and reader need equal widths, because the reader
 * takes them from its own options.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>The widths of the length fields in front of texts and byte sequences.</summary>
public sealed class BitBufferOptions
{
    public const int DefaultU8SpanBitsLength = 9;
    public const int DefaultCharSpanBitsLength = 8;

    public static readonly BitBufferOptions Default = new(DefaultCharSpanBitsLength, DefaultU8SpanBitsLength);

    public BitBufferOptions(int charSpanBitsLength, int u8SpanBitsLength)
    {
        if (charSpanBitsLength <= 0)
            throw new ArgumentException("Should be positive", nameof(charSpanBitsLength));
        if (u8SpanBitsLength <= 0)
            throw new ArgumentException("Should be positive", nameof(u8SpanBitsLength));

        CharSpanBitsLength = charSpanBitsLength;
        U8SpanBitsLength = u8SpanBitsLength;
    }

    public int U8SpanBitsLength { get; }
    public int CharSpanBitsLength { get; }
    /// <summary>
    /// The largest number the field can hold: 9 bits give 511 bytes, and 8 bits give 255 characters
    /// below.
    /// </summary>
    public int U8SpanLengthMax => (1 << U8SpanBitsLength) - 1;
    public int CharSpanLengthMax => (1 << CharSpanBitsLength) - 1;
}
