/*
 * Packs the scoreboard into one datagram: the message code, a count and the players, then a count
 * and the teams. MatchStatsEventDataDeserializer reads it back in the same order and shares the
 * code and capacity declared here, so a change to either layout needs its twin.
 */
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Writes the scoreboard. A count or level that does not fit its byte is sent as the byte's end, never wrapped.</summary>
public sealed class MatchStatsEventDataSerializer
{
    public const NetworkDataCode NetworkSerializerCode = NetworkDataCode.MatchStats;
    public const int MaxCapacity = 500;

    public byte[] Serialize(MatchStatsEventData data)
    {
        // A new stream for each call, so nothing is carried over from one scoreboard to the next.
        var stream = new TypedBitOutStream(MaxCapacity);
        stream.BeginMessage(NetworkSerializerCode);
        WritePlayersStats(stream, data);
        WriteTeamsStats(stream, data);
        return stream.ToArray();
    }

    private static void WritePlayersStats(TypedBitOutStream stream, MatchStatsEventData data)
    {
        // The limit is a byte's because the reader takes the count with ReadByte. The entries must
        // follow at once, since nothing marks where the players end and the teams begin.
        stream.WriteIntCount(data.Players.Count, byte.MaxValue);
        foreach (var player in data.Players.Values)
            WritePlayerStats(stream, player);
    }

    private static void WritePlayerStats(TypedBitOutStream stream, PlayerMatchStatsData player)
    {
        stream.Write(player.CharacterId);
        // Saturated holds the number to 0 to 255 before the cast: 300 is sent as 255 and -1 as 0.
        stream.WriteByte(Saturated(player.Kills));
        stream.WriteByte(Saturated(player.Deaths));
        stream.WriteByte(Saturated(player.Assists));
        stream.WriteBool(player.IsMvp);
        stream.Write(player.TeamNo);
        stream.WriteString(player.Name);
        stream.WriteByte(Saturated(player.Level));
    }

    // 256 kills would otherwise read as none.
    private static byte Saturated(int value) => (byte)Math.Clamp(value, byte.MinValue, byte.MaxValue);

    private static void WriteTeamsStats(TypedBitOutStream stream, MatchStatsEventData data)
    {
        stream.WriteIntCount(data.Teams.Count, byte.MaxValue);
        foreach (var team in data.Teams.Values)
            WriteTeamStats(stream, team);
    }

    private static void WriteTeamStats(TypedBitOutStream stream, TeamMatchStatsData team)
    {
        stream.Write(team.Number);
        stream.WriteShort((short)team.Score);
    }
}
