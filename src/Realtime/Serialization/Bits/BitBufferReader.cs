/*
 * Unpacks values from a datagram that CopyFrom has loaded. Fixed-width reads go through Take,
 * which moves bits out of 32-bit chunks by way of a 64-bit scratch. Ranged reads add AtMost, which
 * refuses values above the limit, and full-range integers are left to TDecoding, which is handed
 * this reader. The Peek methods read and then restore the position. Values must be read in the
 * order, and with the widths, ranges and options, they were written with, since nothing here
 * detects a mismatch of types.
 */
using System.Runtime.CompilerServices;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// Reads what a <see cref="BitBufferWriter{TEncoding}"/> wrote. The bytes come from the network, so it
/// never reads past them and refuses values that no writer could have produced.
/// </summary>
public sealed class BitBufferReader<TDecoding> : BitBuffer, IRawReader
    where TDecoding : struct, IDecompression<BitBufferReader<TDecoding>>
{
    /// <summary>
    /// Capacity counts 32-bit chunks and must be above zero, as the base refuses an empty array. It
    /// is only a starting size, because CopyFrom replaces an array that is too small.
    /// </summary>
    public BitBufferReader(int capacity = DefaultU32Capacity, BitBufferOptions? config = null)
        : base(new uint[capacity], config) { }

    /// <summary>
    /// Uses the caller's array itself, so a later CopyFrom may overwrite its contents.
    /// </summary>
    public BitBufferReader(uint[] buffer, BitBufferOptions? config = null)
        : base(buffer, config) { }

    public BitBufferReader(BitBuffer startFrom)
        : base(startFrom) { }

    /// <summary>
    /// Loaded chunks less the bits still unread in the scratch: after a first read of 5 bits, 1 *
    /// 32 - 27 = 5.
    /// </summary>
    public int BitsRead => chunkIndex * ChunkBits - scratchUsedBits;
    public int BitsLeft => totalNumberBits - BitsRead;
    public bool CanReadMore => BitsLeft > 0;

    /// <summary>Loads a datagram and rewinds. From here on its length, not the capacity, bounds every read.</summary>
    public void CopyFrom(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty)
            throw new ArgumentException("Should be positive", nameof(data.Length));

        // Room is kept for one chunk beyond the whole ones, to take trailing bytes: 9 bytes make 2
        // whole chunks and need a third.
        var wholeChunks = data.Length / sizeof(uint);
        if (wholeChunks >= totalNumChunks)
            Chunks = new uint[wholeChunks + 1];

        // Bytes are ORed in below, so bits of an earlier datagram must be cleared first.
        Array.Clear(chunks, 0, wholeChunks + 1);
        // Places bytes in little-endian order whatever the platform: byte 5 goes to chunk 1,
        // shifted by 8.
        for (var i = 0; i < data.Length; i++)
            chunks[i >> 2] |= (uint)data[i] << ((i & 3) * 8);
        // Must follow the Chunks setter, which sets the limit to the whole array. Five bytes allow
        // 40 bits, so the zero padding in the second chunk can't be read.
        totalNumberBits = data.Length * 8;
        Reset();
    }

    public void SetPosition(int bitsRead)
    {
        if (bitsRead < 0)
            throw new ArgumentException("Pushing negative bits", nameof(bitsRead));
        if (bitsRead > totalNumberBits)
            throw new ArgumentException("Pushing too many bits", nameof(bitsRead));

        // Position 40 gives chunk 1 with 8 bits skipped: that chunk counts as loaded, 24 bits wait
        // in the scratch, and the index is 2. On a chunk boundary nothing is loaded, so the very
        // end of the array is a valid position.
        var (chunk, skipped) = Math.DivRem(bitsRead, ChunkBits);
        SIndex = skipped == 0 ? (chunk, 0, 0) : (chunk + 1, ChunkBits - skipped, chunks[chunk] >> skipped);
    }

    public uint raw(int numberOfBits)
    {
        // Take doesn't check the width itself, so one chosen by the caller is checked here.
        if (numberOfBits is < 1 or > ChunkBits)
            throw new ArgumentOutOfRangeException(
                nameof(numberOfBits),
                $"Should read from 1 to 32. Cannot read {numberOfBits}"
            );

        return Take(numberOfBits);
    }

    public bool b() => Take(1) != 0;

    public byte u8() => (byte)Take(8);

    public byte u8(int numberOfBits) => (byte)raw(numberOfBits);

    public byte u8(uint min, uint max) => (byte)Ranged(min, max);

    /// <summary>
    /// Goes through i32, so TDecoding restores the sign instead of a plain cast of the 8 bits.
    /// </summary>
    public sbyte i8() => (sbyte)i32(8);

    public sbyte i8(int numberOfBits) => (sbyte)i32(numberOfBits);

    public sbyte i8(sbyte min, sbyte max) => (sbyte)Ranged(min, max);

    /// <summary>
    /// Uses the encoding of u32 and keeps the low 16 bits; it isn't a read of 16 raw bits.
    /// </summary>
    public ushort u16() => (ushort)u32();

    public ushort u16(int numberOfBits) => (ushort)raw(numberOfBits);

    public ushort u16(ushort min, ushort max) => (ushort)Ranged(min, max);

    public short i16() => (short)i32();

    public short i16(int numberOfBits) => (short)i32(numberOfBits);

    public short i16(short min, short max) => (short)Ranged(min, max);

    public uint u32() => default(TDecoding).u32(this);

    public uint u32(int numberOfBits) => raw(numberOfBits);

    public uint u32(uint min, uint max) => (uint)Ranged(min, max);

    public int i32() => default(TDecoding).i32(this);

    public int i32(int numberOfBits) => default(TDecoding).i32(this, numberOfBits);

    public int i32(int min, int max) => (int)Ranged(min, max);

    /// <summary>
    /// The low half comes first in the stream, and operands are evaluated left to right.
    /// </summary>
    public ulong u64() => u32() | ((ulong)u32() << 32);

    /// <summary>
    /// The low half becomes uint before widening; a negative int would otherwise extend its sign
    /// over the high half.
    /// </summary>
    public long i64() => (uint)i32() | ((long)i32() << 32);

    public float f32() => BitConverter.UInt32BitsToSingle(Take(32));

    public float f32(float min, float max, float precision)
    {
        var range = max - min;
        var steps = Steps(range, precision);
        // For 0 to 1 at precision 0.01 there are 100 steps in 7 bits: 25 reads as 0.25, and 101 to
        // 127 are refused.
        return range * ((float)AtMost(steps) / steps) + min;
    }

    /// <summary>
    /// All bit patterns are used, so no limit check is needed: for 0 to 51 in 8 bits a step is 0.2,
    /// and 255 reads as 51.
    /// </summary>
    public float f32(float min, float max, int numberOfBits) =>
        FixedPointStep(min, max, numberOfBits) * raw(numberOfBits) + min;

    public double f64() => BitConverter.UInt64BitsToDouble(u64());

    /// <summary>Reads a text into <paramref name="output"/> and returns its length.</summary>
    public uint c(Span<char> output)
    {
        var page = (CodePage)raw(codePageBitsRequired);
        // The output must have room for this many characters, at most CharSpanLengthMax; a shorter
        // span fails part way through.
        var count = raw(Options.CharSpanBitsLength);
        // On the UTF16 page a flag bit precedes each character, making it 17 bits when set and 8
        // when clear. The other pages have a fixed width and no flag.
        for (var i = 0; i < count; i++)
            output[i] = (char)Take(
                page != CodePage.UTF16 ? UnitBits(page)
                : b() ? bitsUTF16
                : bitsASCII
            );
        return count;
    }

    /// <summary>Reads a byte sequence into <paramref name="outputValue"/> and returns its length.</summary>
    public int u8(Span<byte> outputValue, int offset = 0)
    {
        var length = (int)raw(Options.U8SpanBitsLength);
        // Refuses a length that the datagram can't hold before any output is written. The 8L keeps
        // the product from overflowing an int.
        if (BitsLeft < 8L * length)
            throw new InvalidOperationException("The length for this read is bigger than bitbuffer");
        if (outputValue.Length - offset < length)
            throw new ArgumentException("The supplied byte array is too small for requested read", nameof(outputValue));

        foreach (ref var value in outputValue.Slice(offset, length))
            value = u8();
        return length;
    }

    /// <summary>
    /// Lets a caller size its array before calling u8, which consumes the length field.
    /// </summary>
    public int u8SpanLengthPeek() => Peek(SIndex, (int)raw(Options.U8SpanBitsLength));

    public bool bPeek() => Peek(SIndex, b());

    public byte u8Peek() => Peek(SIndex, u8());

    public byte u8Peek(int numberOfBits) => Peek(SIndex, u8(numberOfBits));

    public byte u8Peek(uint min, uint max) => Peek(SIndex, u8(min, max));

    public sbyte i8Peek() => Peek(SIndex, i8());

    public sbyte i8Peek(int numberOfBits) => Peek(SIndex, i8(numberOfBits));

    public sbyte i8Peek(sbyte min, sbyte max) => Peek(SIndex, i8(min, max));

    public ushort u16Peek() => Peek(SIndex, u16());

    public ushort u16Peek(int numberOfBits) => Peek(SIndex, u16(numberOfBits));

    public ushort u16Peek(ushort min, ushort max) => Peek(SIndex, u16(min, max));

    public short i16Peek() => Peek(SIndex, i16());

    public short i16Peek(int numberOfBits) => Peek(SIndex, i16(numberOfBits));

    public short i16Peek(short min, short max) => Peek(SIndex, i16(min, max));

    public uint u32Peek() => Peek(SIndex, u32());

    public uint u32Peek(int numberOfBits) => Peek(SIndex, u32(numberOfBits));

    public uint u32Peek(uint min, uint max) => Peek(SIndex, u32(min, max));

    public int i32Peek() => Peek(SIndex, i32());

    public int i32Peek(int numberOfBits) => Peek(SIndex, default(TDecoding).decode(raw(numberOfBits)));

    public int i32Peek(int min, int max) => Peek(SIndex, i32(min, max));

    public ulong u64Peek() => Peek(SIndex, u64());

    public long i64Peek() => Peek(SIndex, i64());

    public float f32Peek() => Peek(SIndex, f32());

    public double f64Peek() => Peek(SIndex, f64());

    public float f32Peek(float min, float max, float precision) => Peek(SIndex, f32(min, max, precision));

    public float f32Peek(float min, float max, int numberOfBits) => Peek(SIndex, f32(min, max, numberOfBits));

    // Arguments are evaluated left to right, so the position is the one from before the read.
    private T Peek<T>((int, int, ulong) position, T value)
    {
        // The scratch is part of the position, so this works even when the read loaded another
        // chunk. If the read throws, this isn't reached and the position isn't restored.
        SIndex = position;
        return value;
    }

    private long Ranged(long min, long max)
    {
        if (max < min)
            throw new ArgumentException("min should not be not lower than max");

        // Long arithmetic keeps the full int range from overflowing. From -10 to 10 the span is 20
        // in 5 bits: 13 reads as 3, and 21 to 31 are refused.
        var span = (uint)(max - min);
        if (BitsRequired(0, span) > BitsLeft)
            throw new ArgumentOutOfRangeException(nameof(max), "Reading too many bits for requested range");

        return min + AtMost(span);
    }

    private uint AtMost(uint limit)
    {
        // The width is rounded up to whole bits, so patterns above the limit can arrive. A limit
        // of 0 still takes one bit, which must be 0.
        var value = Take(BitsRequired(0, limit));
        return value <= limit
            ? value
            : throw new InvalidOperationException($"Read {value} from a range that ends at {limit}");
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private uint Take(int numberOfBits)
    {
        if (numberOfBits > BitsLeft)
            throw new InvalidOperationException("reading more bits than in buffer");
        // One load is enough: fewer than 32 bits are left here, so adding 32 covers any width up
        // to 32 and still fits 64 bits. With 3 left and 10 wanted, 35 are available and 25 remain.
        if (scratchUsedBits < numberOfBits)
            LoadChunk();

        var value = (uint)(scratch & Mask(numberOfBits));
        scratch >>= numberOfBits;
        scratchUsedBits -= numberOfBits;
        return value;
    }

    private void LoadChunk()
    {
        // Align leaves the count below zero when it flushes a partly filled chunk, so such a
        // buffer needs a new position first.
        if (scratchUsedBits < 0)
            throw new InvalidProgramException($"{scratchUsedBits} Too many bits used in scratch, Overflow?");
        if (chunkIndex >= totalNumChunks)
            throw new InvalidOperationException("reading more than buffer size");

        // Older bits are taken from the low end, so the new chunk goes above those still waiting.
        scratch |= (ulong)chunks[chunkIndex++] << scratchUsedBits;
        scratchUsedBits += ChunkBits;
    }
}
