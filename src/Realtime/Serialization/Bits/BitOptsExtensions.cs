namespace Tarnvale.Common.Realtime.Serialization;

public static class BitOptsExtensions
{
    /// <summary>Maps 0, -1, 1, -2... to 0, 1, 2, 3..., so that small negative numbers stay short.</summary>
    public static uint ZigZag(this int value) => (uint)((value << 1) ^ (value >> 31));

    public static int ZagZig(this uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>Writes seven bits per byte, lowest first; a byte's top bit says that another follows.</summary>
    public static void u32(this IRawWriter b, uint value)
    {
        for (; value >= 0x80; value >>= 7)
            b.raw((value & 0x7F) | 0x80, 8);
        b.raw(value, 8);
    }
}
