using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>A request that is its code alone. Every call returns the same array: do not change it.</summary>
public sealed class EmptyServiceCommandDataSerializer(NetworkDataCode networkSerializerCode)
    : DataSerializer<IServiceCommandData>
{
    private readonly byte[] datagram = [(byte)networkSerializerCode];

    public override byte[] Serialize(IServiceCommandData data) => datagram;

    public override IServiceCommandData Deserialize(ReadOnlySpan<byte> span) =>
        throw new NotSupportedException("Empty data can't be deserialized.");
}
