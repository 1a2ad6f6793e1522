/*
 * Gives chunks in an array and chunks in a Memory the same indexer, and a write through either
 * struct reaches the caller's own storage.
 */
namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Indexed access to chunks, whatever holds them.</summary>
public interface ISpan
{
    uint this[int index] { get; set; }
    int Length { get; }
}

public readonly struct ArraySpan(uint[] chunks) : ISpan
{
    public uint this[int index]
    {
        get => chunks[index];
        set => chunks[index] = value;
    }

    public int Length => chunks.Length;
}

public readonly struct MemorySpan(Memory<uint> chunks) : ISpan
{
    public uint this[int index]
    {
        // The span is fetched at each access, because an ordinary struct can't keep one as a
        // field.
        get => chunks.Span[index];
        set => chunks.Span[index] = value;
    }

    public int Length => chunks.Length;
}
