using System.Numerics;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>
/// Storage and position shared by the bit writer and reader. Bits fill 32-bit chunks from the least
/// significant end, and chunks travel as little-endian bytes.
/// </summary>
public abstract class BitBuffer
{
    public const int DefaultU32Capacity = BitBufferLimits.MtuIeee802Dot3 / sizeof(uint);

    protected const int ChunkBits = 32;
    protected const int bitsASCII = 7;
    protected const int bitsLATIN1 = 8;
    protected const int bitsLATINEXT = 9;
    protected const int bitsUTF16 = 16;
    protected const int codePageBitsRequired = 2;

    protected uint[] chunks = [];
    protected int totalNumChunks;
    protected int totalNumberBits;
    protected int chunkIndex;
    protected int scratchUsedBits;
    protected ulong scratch;

    protected BitBuffer(uint[] buffer, BitBufferOptions? config)
    {
        if (buffer is null or [])
            throw new ArgumentException("Buffer should be non null or empty", nameof(buffer));

        Chunks = buffer;
        Options = config ?? BitBufferOptions.Default;
    }

    /// <summary>Copies another buffer. The copy is flushed: give it a position before using it.</summary>
    protected BitBuffer(BitBuffer startFrom)
        : this([.. startFrom.chunks], startFrom.Options)
    {
        SIndex = startFrom.SIndex;
        Align();
    }

    protected enum CodePage : byte
    {
        Ascii,
        Latin1,
        LatinExtended,
        UTF16,
    }

    public BitBufferOptions Options { get; }

    public uint[] Chunks
    {
        get => chunks;
        set
        {
            chunks = value;
            totalNumChunks = value.Length;
            totalNumberBits = value.Length * ChunkBits;
        }
    }

    /// <summary>A snapshot of the position; assigning one goes back to it.</summary>
    public (int ChunkIndex, int ScratchUsedBits, ulong Scratch) SIndex
    {
        get => (chunkIndex, scratchUsedBits, scratch);
        set => (chunkIndex, scratchUsedBits, scratch) = value;
    }

    public static int BitsRequired(int min, int max) => BitsRequired((uint)min, (uint)max);

    public static int BitsRequired(uint min, uint max) => BitOperations.Log2(max - min) + 1;

    public void Reset() => SIndex = default;

    /// <summary>Stores the bits still waiting in the scratch. Nothing can follow until the position is set again.</summary>
    public void Align()
    {
        // Below zero the buffer is already flushed, and a second flush would claim another chunk.
        if (scratchUsedBits <= 0)
            return;
        if (chunkIndex >= totalNumChunks)
            throw new IndexOutOfRangeException("buffer overflow when trying to finalize stream");

        StoreChunk();
    }

    public override string ToString() =>
        string.Concat(
            Enumerable
                .Reverse(chunks)
                .SelectMany(chunk => chunk.ToString("B32").Chunk(8))
                .Select(digits => new string(digits) + " ")
        );

    /// <summary>
    /// Must stay in single precision: 1 / 0.01 is exactly 100 there, and rounds up to 101 as a double.
    /// </summary>
    protected static uint Steps(float range, float precision) => (uint)MathF.Ceiling(range / precision);

    protected static float FixedPointStep(float min, float max, int numberOfBits) =>
        (max - min) / ((1 << numberOfBits) - 1);

    protected static ulong Mask(int numberOfBits) => (1UL << numberOfBits) - 1;

    /// <summary>Bits per character on the three fixed-width pages.</summary>
    protected static int UnitBits(CodePage page) =>
        page switch
        {
            CodePage.Ascii => bitsASCII,
            CodePage.Latin1 => bitsLATIN1,
            _ => bitsLATINEXT,
        };

    protected void StoreChunk()
    {
        chunks[chunkIndex++] = (uint)scratch;
        scratch >>= ChunkBits;
        scratchUsedBits -= ChunkBits;
    }
}
