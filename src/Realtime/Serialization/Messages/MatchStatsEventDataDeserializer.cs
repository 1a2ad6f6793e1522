/*
 * Rebuilds a scoreboard from the datagram that MatchStatsEventDataSerializer writes: players
 * first, then teams, each group led by a count. One input stream is reused from call to call, so
 * calls on one instance must not overlap.
 */
using System.Runtime.Serialization;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Pools;

namespace Tarnvale.Common.Realtime.Serialization;

public sealed class MatchStatsEventDataDeserializer(IObjectProvider objectProvider)
{
    private readonly TypedBitInStream inStream = new(MatchStatsEventDataSerializer.MaxCapacity);

    /// <summary>The caller owns the result and disposes it.</summary>
    /// <exception cref="SerializationException">The datagram is of another kind, cut short or damaged.</exception>
    public MatchStatsEventData Deserialize(ReadOnlySpan<byte> span)
    {
        // Declared outside the try so that the catch can dispose a scoreboard that was only partly
        // filled when the datagram failed. It is still null if BeginMessage refused the message.
        MatchStatsEventData? data = null;
        try
        {
            inStream.BeginMessage(span, MatchStatsEventDataSerializer.NetworkSerializerCode);
            data = new MatchStatsEventData(objectProvider);
            ReadPlayersStats(data);
            ReadTeamsStats(data);
            return data;
        }
        catch (Exception error) when (MalformedDatagram.Explains(error))
        {
            data?.Dispose();
            throw MalformedDatagram.Because(error);
        }
    }

    private void ReadPlayersStats(MatchStatsEventData data)
    {
        // The count is read once, and zero leaves the scoreboard without players. A repeated
        // CharacterId replaces the earlier entry.
        for (int left = inStream.ReadByte(); left > 0; left--)
        {
            var player = ReadPlayerStats();
            data.Players[player.CharacterId] = player;
        }
    }

    /// <summary>
    /// The constructor argument is evaluated first, then the initialisers from top to bottom, so
    /// their order is the wire order of WritePlayerStats.
    /// </summary>
    private PlayerMatchStatsData ReadPlayerStats() =>
        new(inStream.ReadEntityId())
        {
            Kills = inStream.ReadByte(),
            Deaths = inStream.ReadByte(),
            Assists = inStream.ReadByte(),
            IsMvp = inStream.ReadBool(),
            TeamNo = inStream.Read<TeamNo>(),
            Name = inStream.ReadString(),
            Level = inStream.ReadByte(),
        };

    private void ReadTeamsStats(MatchStatsEventData data)
    {
        for (int left = inStream.ReadByte(); left > 0; left--)
        {
            var team = ReadTeamStats();
            data.Teams[team.Number] = team;
        }
    }

    private TeamMatchStatsData ReadTeamStats() => new(inStream.Read<TeamNo>()) { Score = inStream.ReadShort() };
}
