using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Realtime.Tests.Serialization;

/// <summary>Spells out an expected datagram field by field, sharing no code with the bit writer under test.</summary>
internal sealed class Wire
{
    private readonly List<bool> bits = [];

    public Wire(int code) => Bits(code, 8);

    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public Wire Bits(long value, int width)
    {
        Assert.InRange(value, 0, (1L << width) - 1);
        bits.AddRange(Enumerable.Range(0, width).Select(i => ((value >> i) & 1) == 1));
        return this;
    }

    /// <summary>Single bits in the order they travel; blanks are for the reader's eye.</summary>
    public Wire Flags(string digits)
    {
        bits.AddRange(digits.Replace(" ", "").Select(digit => digit == '1'));
        return this;
    }

    public Wire Changed(long value, int width) => Flags("1").Bits(value, width);

    public Wire Tick(int tick) => Bits(tick + 1, 15);

    public Wire ChangedTick(int tick) => Flags("1").Tick(tick);

    public Wire Bytes(params byte[] bytes) => bytes.Aggregate(this, (wire, value) => wire.Bits(value, 8));

    public Wire Block<T>(T value)
    {
        var block = CompressedJson.SerializeAndCompress(value);
        return Bits(block.Length, 16).Bytes(block);
    }

    public byte[] ToArray() =>
        [
            .. bits.Append(true)
                .Chunk(8)
                .Take((bits.Count + 7) / 8)
                .Select(group => (byte)group.Select((bit, i) => bit ? 1 << i : 0).Sum()),
        ];
}
