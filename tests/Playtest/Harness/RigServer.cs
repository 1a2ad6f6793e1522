/*
 * Runs a local server, with a relay in front of its game address when faults are asked for. The
 * constructor starts it on the configured port, and Start reuses the port it got, so Router still
 * holds after a restart. Step has to be called to move the relay's traffic.
 */
using Skarnfield;
using Tarnvale.Server;
using Tarnvale.TestSupport;

namespace Tarnvale.Playtest;

/// <summary>The rig's local server, which can be stopped and started again at the same address.</summary>
public sealed class RigServer : IDisposable
{
    private readonly RigOptions rig;
    private readonly LocalServerOptions options;
    private LocalServer? server;
    private UdpRelay? relay;

    internal RigServer(RigOptions rig, string dataFolder, TimeProvider time)
    {
        this.rig = rig;
        // The advertised address reads the relay field only when asked, as the relay can be made
        // only once the server has an endpoint.
        options = rig.Server(
            new(dataFolder)
            {
                Developer = rig.Developer,
                Time = time,
                Seed = rig.Seed,
                Logging = EmbeddedServer.Logging,
                StepsRoomsByHand = !rig.RealTime,
                AdvertiseGameAddress = address => relay?.EndPoint ?? address,
            }
        );
        Router = Start(options.Port).RouterUri;
    }

    public Uri Router { get; }
    public bool IsRunning => server is not null;

    public LocalServer Running => server ?? throw new InvalidOperationException("The server is stopped.");

    public void Start() => Start(Router.Port);

    public void Stop()
    {
        server?.DisposeAsync().AsTask().Wait();
        relay?.Dispose();
        (server, relay) = (null, null);
    }

    public void Dispose() => Stop();

    internal void Step()
    {
        // Pumping on both sides lets input reach the rooms and their output leave within one step.
        relay?.Pump();
        if (options.StepsRoomsByHand)
            server?.StepRooms();
        relay?.Pump();
    }

    private LocalServer Start(int port)
    {
        server = LocalServer.StartAsync(options with { Port = port }).GetAwaiter().GetResult();
        if (rig.Faults != default)
            relay = new UdpRelay(server.GameEndPoint, rig.Faults, options.Time, rig.Seed);
        return server;
    }
}
