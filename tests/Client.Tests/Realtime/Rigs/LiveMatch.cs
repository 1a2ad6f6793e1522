/*
 * Runs a whole match in one process, with server, relay and clients advancing on the frames of a
 * single ManualWorld. The constructor opens the room and hooks the server into the input phase;
 * tests then call Join with the seats they passed in and advance time with Run or RunUntil. Report
 * stays null until the server finishes the match.
 */
using R3;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Engine;
using Tarnvale.Engine.Frames;
using Tarnvale.Server.Rooms;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Realtime;

/// <summary>The real game server with one room, and real clients that reach it over ENet through a relay, on one manual clock.</summary>
internal sealed class LiveMatch : IDisposable
{
    private readonly ManualWorld world = new();
    private readonly GameServer server;

    public LiveMatch(IMatchModeInfo mode, Seat[] seats, NetworkFaults faults = default)
    {
        MatchLog.ListenToClient();
        ObservableSystem.RegisterUnhandledExceptionHandler(EngineConsole.Exception);
        server = new GameServer(new GameServerOptions { Seed = 1 }, world.Clock, ServerLog);
        server.MatchFinished += report => Report = report;
        server.OpenRoom(new RoomSetup(Guid.NewGuid(), mode, seats));
        Relay = new UdpRelay(server.EndPoint, faults, world.Clock);
        world.World.Hook(
            FramePhase.Input,
            () =>
            {
                // The first pump brings in what the clients have sent before the server steps, and
                // the second takes up what that step has sent, without waiting for the next frame.
                Relay.Pump();
                server.Step();
                Relay.Pump();
            }
        );
    }

    public UdpRelay Relay { get; }
    public MatchLog ServerLog { get; } = new();
    public MatchReport? Report { get; private set; }

    /// <summary>
    /// Connects to the relay and not to the server, so that the network faults apply to this
    /// client's traffic.
    /// </summary>
    public ScriptedClient Join(Seat seat) => new(Relay.EndPoint, seat.Player.Id);

    public void Run(float seconds) => world.Run(seconds);

    public void RunUntil(Func<bool> condition) => world.RunUntil(condition, limitSeconds: 120);

    public void Dispose()
    {
        server.Dispose();
        Relay.Dispose();
        world.Dispose();
    }
}
