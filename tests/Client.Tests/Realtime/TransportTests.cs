/*
 * Runs the ENet client against a real host over loopback, through a relay that delays traffic,
 * with one fake clock shared by the three. The constructor connects and lets the link settle, so
 * each test starts connected. Time moves only inside Run, and a test shapes the server's behaviour
 * through the step it passes: ServiceServer answers normally, an empty step is silence.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Tarnvale.Client.Network.Enet;
using Tarnvale.Client.Realtime.Connection;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.TestSupport;
using Tarnvale.Transport;

namespace Tarnvale.Client.Tests.Realtime;

public sealed class TransportTests : IDisposable
{
    private readonly FakeTimeProvider clock = new();
    private readonly EnetHost server;
    private readonly UdpRelay relay;
    private readonly EnetClient client;
    /// <summary>
    /// Set by ServiceServer from the latest event, so it is null until the server has noticed the
    /// client.
    /// </summary>
    private EnetPeer? peer;

    public TransportTests()
    {
        // Port 0 lets the system choose a free port. The client is given the relay's port, not
        // this one, so that its traffic is delayed.
        server = EnetHost.Listen(new IPEndPoint(IPAddress.Loopback, 0), peerLimit: 1, EnetClient.ChannelsCount, clock);
        relay = new UdpRelay(server.LocalEndPoint, new NetworkFaults(RoundTripMs: 200), clock);
        client = new EnetClient(
            new EnetClientSettings { ServerHostName = "127.0.0.1", ServerPort = (ushort)relay.EndPoint.Port },
            clock
        );
        client.Connect();
        Run(seconds: 15, ServiceServer);
    }

    public void Dispose()
    {
        client.Dispose();
        relay.Dispose();
        server.Dispose();
    }

    /// <summary>These figures are read straight from native structures, so this also guards their layout.</summary>
    [Fact]
    public void The_round_trip_is_measured_on_the_given_clock()
    {
        Assert.InRange(client.RoundTripTimeMs, 200, 240);
        Assert.InRange(client.LastRoundTripTimeMs, 200, 240);
        Assert.InRange(client.RoundTripTimeVarianceMs, 0, 20);
    }

    [Fact]
    public void A_server_that_acknowledges_nothing_is_kept_for_as_long_as_it_is_heard()
    {
        Run(
            seconds: 90,
            () =>
            {
                // The server sends and flushes but never calls Service here, so it reads and
                // acknowledges nothing while the client still hears it.
                peer!.Send(EnetClient.IngoingUnrelibleChannelId, [4, 2], PacketFlags.Unsequenced);
                server.Flush();
            }
        );
        Assert.Equal(ConnectionState.Connected, client.ConnectionState);
        using (var first = client.GetData())
            Assert.Equal([4, 2], first.Span.ToArray());

        Run(seconds: 90, () => { });
        Assert.Equal(ConnectionState.Disconnected, client.ConnectionState);
    }

    /// <summary>Slow frames stretch the measured round trip much as a slow line does.</summary>
    [Theory]
    [InlineData(200)]
    [InlineData(600)]
    [InlineData(900)]
    public void A_server_that_falls_silent_is_given_up_within_the_maximum_however_long_the_round_trip(int roundTripMs)
    {
        relay.Faults = new NetworkFaults(RoundTripMs: roundTripMs);
        Run(seconds: 20, ServiceServer);
        Assert.InRange(client.RoundTripTimeMs, roundTripMs * 0.8, roundTripMs * 1.5);

        // Counts simulated seconds. The limit of 120 ends the loop for a client that never gives
        // up, and 0 would mean the link was lost before the silence began.
        var silentSeconds = 0;
        while (client.ConnectionState != ConnectionState.Disconnected && silentSeconds < 120)
        {
            Run(seconds: 1, () => { });
            silentSeconds++;
        }
        Assert.InRange(silentSeconds, 1, 31);
    }

    [Fact]
    public void A_client_is_not_connected_until_the_server_has_finished_the_handshake_too()
    {
        client.DisconnectNow();
        Run(seconds: 1, ServiceServer);
        client.Connect();

        // The server answers the request, and then hears nothing.
        var stepsLeft = 20;
        // Twenty steps of 10 ms are 200 ms: enough for the request to cross in about 100 ms and be
        // answered, too short for the client's reply to be read.
        Run(
            seconds: 2,
            () =>
            {
                if (stepsLeft-- > 0)
                    ServiceServer();
            }
        );
        Assert.Equal(ConnectionState.Connecting, client.ConnectionState);

        Run(seconds: 2, ServiceServer);
        Assert.Equal(ConnectionState.Connected, client.ConnectionState);
    }

    private void ServiceServer()
    {
        while (server.Service(out var happening))
            peer = happening.Peer;
    }

    private void Run(int seconds, Action serverStep)
    {
        // A hundred steps of 10 ms make one simulated second. The relay is pumped before both ends
        // are serviced, to deliver what has fallen due, and again after, to take up what they
        // sent.
        for (var step = 0; step < seconds * 100; step++)
        {
            clock.Advance(TimeSpan.FromMilliseconds(10));
            relay.Pump();
            serverStep();
            client.ServiceAll();
            relay.Pump();
        }
    }
}
