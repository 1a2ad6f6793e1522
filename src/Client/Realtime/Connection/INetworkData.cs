using Tarnvale.Common.Realtime.Serialization;

namespace Tarnvale.Client.Realtime.Connection;

/// <summary>A received datagram. Nothing of it may be read after disposal.</summary>
public interface INetworkData : IDisposable
{
    ReadOnlySpan<byte> Span { get; }
    int Length { get; }

    /// <summary>The first byte, which an empty datagram lacks.</summary>
    NetworkDataCode Code { get; }
}
