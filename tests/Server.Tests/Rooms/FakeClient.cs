/*
 * Stands in for a player's connection and talks to a RoomDirectory directly, without a network.
 * Commands go through the real serializers into Receive. Answers come back through the interface
 * methods: reliable messages pile up in Messages, while World holds just the newest snapshot.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;
using Tarnvale.Common.Realtime.Serialization;
using Tarnvale.Server.Rooms.Hosting;

namespace Tarnvale.Server.Tests.Rooms;

/// <summary>A connection that decodes what a room sends, with the client's own readers.</summary>
internal sealed class FakeClient : IClientConnection
{
    private readonly RoomDirectory rooms;
    private readonly SimulationStateDeserializer reader = new(Constants.BufferSize, new ObjectProvider());

    /// <summary>
    /// Connecting comes first, as the join is received in this connection's name. A refusal can
    /// arrive before the constructor returns, which works because the property initialisers have
    /// already run.
    /// </summary>
    public FakeClient(RoomDirectory rooms, Guid playerId)
    {
        this.rooms = rooms;
        rooms.Connect(this);
        Send(new JoinGameCommandDataSerializer().Serialize(new JoinGameCommandData(playerId)));
    }

    public List<byte[]> Messages { get; } = [];
    public SimulationState World { get; private set; }
    /// <summary>
    /// Stays 0 until a first snapshot arrives, which is how a test proves that none was sent.
    /// </summary>
    public int SnapshotLength { get; private set; }
    public bool IsClosed { get; private set; }

    public IEnumerable<NetworkDataCode> Codes => Messages.Select(message => (NetworkDataCode)message[0]);

    /// <summary>
    /// Decodes the stored messages anew on each enumeration and covers the connection's whole life,
    /// so a bot that was handed over earlier still counts.
    /// </summary>
    public IEnumerable<BotControlTakenEventData> Bots =>
        Messages
            .Where(message => message[0] == (byte)NetworkDataCode.BotControlTaken)
            .Select(message => new BotControlTakenEventDataSerializer().Deserialize(message));

    public static byte[] Batch(int tick, int confirmedTick, params IGameCommandData[] commands)
    {
        var writer = new SimulationCommandsDataSerializer();
        writer.AddMetadata(new SimulationCommandsMetadata(tick, confirmedTick));
        foreach (var command in commands)
            writer.AddCommand(new SimulationCommandData(tick, command));
        return writer.Serialize();
    }

    public PlayerState Player(short id) => World.GameState.Players.Single(player => player.Id == id);

    public void Send(byte[] datagram) => rooms.Receive(this, datagram);

    /// <summary>
    /// Snapshot ticks count up from 1, so -1 confirms none of them.
    /// </summary>
    public void Send(int tick, params IGameCommandData[] commands) => Send(Batch(tick, -1, commands));

    public void Spawn(CharacterName name = CharacterName.Heavy) =>
        Send(new SpawnCharacterCommandDataSerializer().Serialize(new SpawnCharacterCommandData(name)));

    public void SpawnBot(BotId id) =>
        Send(
            new SpawnBotCharacterCommandDataSerializer().Serialize(
                new SpawnBotCharacterCommandData(id, CharacterName.Heavy)
            )
        );

    public void SendUnreliable(ReadOnlySpan<byte> datagram)
    {
        SnapshotLength = datagram.Length;
        World = reader.Deserialize(datagram.ToArray())!.Value;
    }

    /// <summary>
    /// A span cannot be stored in a list, and its memory belongs to the caller, hence the copy.
    /// </summary>
    public void SendReliable(ReadOnlySpan<byte> datagram) => Messages.Add(datagram.ToArray());

    public void Close() => IsClosed = true;
}
