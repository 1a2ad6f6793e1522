/*
 * Packs values into an array of 32-bit chunks, lowest bit first. New bits gather in scratch, and
 * each time 32 or more are there Push stores a chunk; chunkIndex, scratchUsedBits and scratch
 * together mark the end of the data. Nearly everything ends in raw, which checks width, space and
 * value before internalRaw changes that state. Integers without a range go to TEncoding, which
 * calls back into raw, while ranged ones are written as their distance from the minimum. ToSpan
 * comes last, since it adds an end marker to the data.
 */
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Appends values to a fixed array of chunks. A value outside its range is refused, never clamped.</summary>
public sealed class BitBufferWriter<TEncoding> : BitBuffer, IRawWriter
    where TEncoding : struct, ICompression<BitBufferWriter<TEncoding>>
{
    private const string ReversedRange = "min should be lower than max";

    public BitBufferWriter(int capacity = DefaultU32Capacity, BitBufferOptions? config = null)
        : base(new uint[capacity], config) { }

    public BitBufferWriter(uint[] buffer, BitBufferOptions? config = null)
        : base(buffer, config) { }

    public BitBufferWriter(BitBuffer startFrom)
        : base(startFrom) { }

    /// <summary>
    /// Full chunks plus the bits still in scratch: chunkIndex 2 with 5 scratch bits gives 69, which
    /// LengthWritten rounds up to 9 bytes.
    /// </summary>
    public int BitsWritten => chunkIndex * ChunkBits + scratchUsedBits;

    /// <summary>The written bits, rounded up to bytes.</summary>
    public int LengthWritten => (BitsWritten + 7) >> 3;
    public int BitsAvailable => totalNumberBits - BitsWritten;

    public bool CannotAdd(int numberOfBits) => numberOfBits > BitsAvailable;

    public void raw(uint value, int numberOfBits)
    {
        // The width is tested first, so Mask only sees 1 to 32. A value that needs more bits is
        // refused, such as 8 in 3 bits, and nothing has been written by then.
        if (numberOfBits is <= 0 or > ChunkBits || CannotAdd(numberOfBits) || value > Mask(numberOfBits))
            throw Refusal(value, numberOfBits);

        internalRaw(value, numberOfBits);
    }

    /// <summary>Appends without checking the value or the width.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void internalRaw(uint value, int numberOfBits)
    {
        // The bits are ORed in above those already there, so scratch must be zero from
        // scratchUsedBits upwards. SetPosition masks it for the same reason.
        scratch |= (value & Mask(numberOfBits)) << scratchUsedBits;
        scratchUsedBits += numberOfBits;
        // The count can pass 32, not just reach it: with 30 bits used, a 5-bit value makes 35 and
        // Push runs.
        if (scratchUsedBits >= ChunkBits)
            Push();
    }

    /// <summary>
    /// One or zero fits a single bit by construction, so the value needs no check and goes straight
    /// to internalRaw.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void b(bool value) => internalRaw(value ? 1u : 0u, 1);

    public void u8(byte value) => raw(value, 8);

    public void u8(byte value, int numberOfBits) => raw(value, numberOfBits);

    public void u8(byte value, int min, int max) => Ranged(value, min, max);

    /// <summary>
    /// The width is only a request to the encoding. Zig-zag maps -128..127 onto 0..255, which just
    /// fills 8 bits, while RawEncoding takes 32 bits regardless.
    /// </summary>
    public void i8(sbyte value) => i32(value, 8);

    public void i8(sbyte value, int numberOfBits) => i32(value, numberOfBits);

    public void i8(sbyte value, sbyte min, sbyte max) => Ranged(value, min, max);

    /// <summary>
    /// Unlike a byte, a 16-bit value without a width goes through TEncoding, so its size on the
    /// wire depends on the encoding.
    /// </summary>
    public void u16(ushort value) => u32(value);

    public void u16(ushort value, int numberOfBits) => raw(value, numberOfBits);

    public void u16(ushort value, ushort min, ushort max) => Ranged(value, min, max);

    public void i16(short value) => i32(value);

    public void i16(short value, int numberOfBits) => i32(value, numberOfBits);

    public void i16(short value, short min, short max) => Ranged(value, min, max);

    public void u32(uint value) => default(TEncoding).u32(this, value);

    public void u32(uint value, int numberOfBits) => raw(value, numberOfBits);

    /// <summary>
    /// The bounds are ints, so a value above int.MaxValue is refused whatever max is.
    /// </summary>
    public void u32(uint value, int min, int max) => Ranged(value, min, max);

    public void i32(int value) => default(TEncoding).i32(this, value);

    public void i32(int value, int numberOfBits) => default(TEncoding).i32(this, value, numberOfBits);

    public void i32(int value, int min, int max) => Ranged(value, min, max);

    /// <summary>
    /// Low half first, each half encoded on its own. A reader has to join them in the same order.
    /// </summary>
    public void u64(ulong value)
    {
        u32((uint)value);
        u32((uint)(value >> 32));
    }

    /// <summary>
    /// The casts only split the bits, and each half is then encoded as a signed number: -1 becomes
    /// two halves of -1, which zig-zag turns into 1 and 1.
    /// </summary>
    public void i64(long value)
    {
        i32((int)value);
        i32((int)(value >> 32));
    }

    /// <summary>
    /// Keeps the exact bit pattern and bypasses TEncoding, so it takes 32 bits under either
    /// encoding.
    /// </summary>
    public void f32(float value) => raw(BitConverter.SingleToUInt32Bits(value), 32);

    /// <summary>Writes the nearest of the steps that divide the range.</summary>
    public void f32(float value, float min, float max, float precision)
    {
        if (min > max)
            throw new ArgumentException(ReversedRange);
        if (value < min || value > max)
            throw OutOfRange(value, min, max);

        var range = max - min;
        var steps = Steps(range, precision);
        // The position within the range as a fraction; the clamp keeps the step number from
        // passing the last step.
        var share = Math.Clamp((value - min) / range, 0f, 1f);
        // Adding a half before Floor rounds to the nearest step: with 100 steps over 0 to 10, 2.57
        // lies at 25.7 and is written as 26. The reader needs the same min, max and precision to
        // get the width and the value back.
        raw((uint)MathF.Floor(share * steps + 0.5f), BitsRequired(0, steps));
    }

    /// <summary>Writes the value as a fixed-point number of the given width.</summary>
    public void f32(float value, float min, float max, int numberOfBits)
    {
        if (min > max)
            throw new ArgumentException(ReversedRange);
        if (value < min || value > max)
            throw new ArgumentOutOfRangeException(
                nameof(value),
                $"Value should be withing provided {min} and {max} range, but was {value}"
            );

        // The cast drops the fraction, so the added 0.5 makes it round to the nearest step. raw
        // still refuses a result that is too wide for numberOfBits.
        raw((uint)((value - min) * (1f / FixedPointStep(min, max, numberOfBits)) + 0.5f), numberOfBits);
    }

    /// <summary>
    /// Goes through u64 and so through TEncoding: under seven-bit groups 1.0 has a zero low half of
    /// one byte and a high half of five.
    /// </summary>
    public void f64(double value) => u64(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>Writes a text on the narrowest code page that holds all of its characters.</summary>
    public void c(ReadOnlySpan<char> text)
    {
        if (text.Length > Options.CharSpanLengthMax)
            throw new ArgumentOutOfRangeException(
                nameof(text),
                "String too long, raise the CharSpanBitsLength value or split the string."
            );

        // The size is worked out before the first write, so a text refused here leaves the buffer
        // as it was.
        var page = PageOf(text);
        if (CannotAdd(TextBits(text, page)))
            throw new ArgumentOutOfRangeException(nameof(text), "String would not fit in bitstream.");

        raw((uint)page, codePageBitsRequired);
        raw((uint)text.Length, Options.CharSpanBitsLength);
        foreach (var unit in text)
        {
            // On this page each unit carries a flag bit for its width, so ASCII characters stay
            // short in a mixed text. A surrogate pair goes as two wide units.
            if (page == CodePage.UTF16)
            {
                var isWide = !char.IsAscii(unit);
                b(isWide);
                raw(unit, isWide ? bitsUTF16 : bitsASCII);
            }
            else
                raw(unit, UnitBits(page));
        }
    }

    public void u8(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > Options.U8SpanLengthMax)
            throw new ArgumentException("Byte array too big, raise the U8SpanBitsLength value or split the array.");
        if (CannotAdd(8 * bytes.Length + BitBufferOptions.DefaultU8SpanBitsLength))
            throw new InvalidOperationException("Byte array too big for buffer.");

        // The count goes ahead of the bytes, as nothing marks their end.
        raw((uint)bytes.Length, Options.U8SpanBitsLength);
        foreach (var value in bytes)
            u8(value);
    }

    /// <summary>Moves the end of the data back, dropping what was written after it.</summary>
    public void SetPosition(int bitsWritten)
    {
        if (bitsWritten < 0)
            throw new ArgumentException("Pulling negative bits", nameof(bitsWritten));
        if (bitsWritten > totalNumberBits)
            throw new ArgumentException("Pulling too many bits", nameof(bitsWritten));

        // Splits the position into a chunk and the bits used in it: 70 gives chunk 2 with 6 bits.
        var (chunk, usedBits) = Math.DivRem(bitsWritten, ChunkBits);
        // A chunk already stored has to return to scratch, because later writes add to it there.
        // With no used bits there is nothing to load, and at full capacity the chunk number lies
        // one past the array.
        if (usedBits > 0 && chunk != chunkIndex)
            scratch = chunks[chunk];
        // The mask clears the dropped bits, which would otherwise be ORed into the next value.
        SIndex = (chunk, usedBits, scratch & Mask(usedBits));
    }

    /// <summary>The number of zero bits that the written data ends with.</summary>
    public uint GetLastInRowZeroBitCount()
    {
        // Walks back from the last written bit to the nearest set one. Data ending in 1000 gives
        // 3, empty data gives 0, and data of zeros alone gives its whole length.
        uint count = 0;
        for (var bit = BitsWritten - 1; bit >= 0; bit--, count++)
        {
            var (chunk, offset) = Math.DivRem(bit, ChunkBits);
            // The current chunk's bits are still in scratch, so the array can't be asked for them.
            if ((((chunk == chunkIndex ? scratch : chunks[chunk]) >> offset) & 1) != 0)
                break;
        }

        return count;
    }

    /// <summary>
    /// Closes the data with a single set bit and copies as much of it as fits.
    /// Returns the length in bytes with that end marker.
    /// </summary>
    public int ToSpan(Span<byte> data)
    {
        // The marker needs a free bit of its own, so a completely full buffer throws here. Each
        // further call would add another marker.
        raw(1, 1);
        // Taken before Align moves the position. It can exceed data.Length, so a caller with a
        // short span must compare the two.
        var length = LengthWritten;
        Align();

        var count = Math.Min(data.Length, chunkIndex * sizeof(uint));
        // Byte i is in chunk i / 4, lowest byte first: byte 5 is bits 8 to 15 of chunk 1. Shifting
        // makes the order independent of the machine's own.
        for (var i = 0; i < count; i++)
            data[i] = (byte)(chunks[i >> 2] >> ((i & 3) * 8));
        return length;
    }

    private static CodePage PageOf(ReadOnlySpan<char> text)
    {
        // The OR of all units is below a power of two exactly when every unit is, so one
        // comparison per page settles it: 0x61 with 0xE9 gives 0xE9. An empty text gives 0 and so
        // the ASCII page.
        var usedBits = 0;
        foreach (var unit in text)
            usedBits |= unit;

        return usedBits switch
        {
            < 1 << bitsASCII => CodePage.Ascii,
            < 1 << bitsLATIN1 => CodePage.Latin1,
            < 1 << bitsLATINEXT => CodePage.LatinExtended,
            _ => CodePage.UTF16,
        };
    }

    private static int TextBits(ReadOnlySpan<char> text, CodePage page)
    {
        var bits = codePageBitsRequired + BitBufferOptions.DefaultCharSpanBitsLength;
        if (page != CodePage.UTF16)
            return bits + text.Length * UnitBits(page);

        // Counts what c writes for each unit on this page: the flag bit, then the narrow or the
        // wide form.
        foreach (var unit in text)
            bits += 1 + (char.IsAscii(unit) ? bitsASCII : bitsUTF16);
        return bits;
    }

    private static ArgumentOutOfRangeException OutOfRange<T>(T value, T min, T max) =>
        new(nameof(value), $"Value should be withing provided {min} and {max} range. But was {value}");

    /// <summary>
    /// Taking a long lets every integer type of up to 32 bits be compared without wrapping. The
    /// distance from min fits a uint even across the full int range; with min -10, the value 5 is
    /// written as 15.
    /// </summary>
    private void Ranged(long value, int min, int max)
    {
        if (max < min)
            throw new ArgumentException(ReversedRange);
        if (value < min || value > max)
            throw OutOfRange(value, min, max);

        raw((uint)(value - min), BitsRequired(min, max));
    }

    private void Push()
    {
        // Reached only when a chunk fills. raw has checked the space before, so this guards bits
        // that came through internalRaw directly.
        if (chunkIndex >= totalNumChunks)
            throw new IndexOutOfRangeException("Pushing failed, buffer is full.");

        StoreChunk();
    }

    /// <summary>
    /// Repeats raw's tests in the same order, so the last return is reached only when the value
    /// itself is too large.
    /// </summary>
    private Exception Refusal(uint value, int numberOfBits)
    {
        if (numberOfBits <= 0)
            return new ArgumentOutOfRangeException(nameof(numberOfBits), "numberOfBits should be positive");
        if (numberOfBits > ChunkBits)
            return new ArgumentOutOfRangeException(
                nameof(numberOfBits),
                "numberOfBits should be less than or equal to 32"
            );
        if (CannotAdd(numberOfBits))
            return new InvalidOperationException(
                $"Writing {numberOfBits} bits will exceed maximal capacity of {totalNumberBits}, while {BitsWritten} bits written"
            );
        return new ArgumentOutOfRangeException(
            nameof(value),
            $"{value} is too big, won't fit in requested {numberOfBits} number of bits"
        );
    }
}
