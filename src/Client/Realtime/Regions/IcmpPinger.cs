using System.Net;
using System.Net.NetworkInformation;
using Tarnvale.Common.Logging;

namespace Tarnvale.Client.Networking;

public interface IPinger
{
    /// <summary>The round trip in milliseconds, or null when the address cannot be reached.</summary>
    Task<int?> Ping(IPAddress address, CancellationToken cancellation);
}

public sealed class IcmpPinger : IPinger
{
    // The caller cancels long before this.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public async Task<int?> Ping(IPAddress address, CancellationToken cancellation)
    {
        // An echo request needs a privilege or a ping program, and playing on one machine should need neither.
        if (IPAddress.IsLoopback(address))
            return 0;
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address, Patience, cancellationToken: cancellation);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : null;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException)
        {
            NetLog.LogWarning("Can't ping {address}: {reason}", address, error.Message);
            return null;
        }
    }
}
