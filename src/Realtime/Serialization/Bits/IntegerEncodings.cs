namespace Tarnvale.Common.Realtime.Serialization;

public interface IRawWriter
{
    void raw(uint value, int numberOfBits);
}

public interface IRawReader
{
    uint raw(int numberOfBits);
}

/// <summary>How a writer lays out integers that have no declared range.</summary>
public interface ICompression<in TWriter>
{
    void u32(TWriter b, uint value);
    void i32(TWriter b, int value);
    uint encode(int value);
    void i32(TWriter b, int value, int numberOfBits);
}

/// <summary>The reading side of an <see cref="ICompression{TWriter}"/>.</summary>
public interface IDecompression<in TReader>
{
    uint u32(TReader b);
    int i32(TReader b);
    int decode(uint value);
    int i32(TReader b, int numberOfBits);
}
