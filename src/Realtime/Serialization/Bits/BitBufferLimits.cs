namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Datagram sizes, in bytes, above which a network may fragment.</summary>
public static class BitBufferLimits
{
    public const int MtuIeee802Dot3 = 1492;
    public const int MtuIeee802 = 508;
}
