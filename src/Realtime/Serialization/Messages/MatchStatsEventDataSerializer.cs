using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Common.Realtime.Serialization;

/// <summary>Writes the scoreboard. Counters wrap rather than fail: only their low bits travel.</summary>
public sealed class MatchStatsEventDataSerializer
{
    public const NetworkDataCode NetworkSerializerCode = NetworkDataCode.MatchStats;
    public const int MaxCapacity = 500;

    public byte[] Serialize(MatchStatsEventData data)
    {
        var stream = new TypedBitOutStream(MaxCapacity);
        stream.BeginMessage(NetworkSerializerCode);
        WritePlayersStats(stream, data);
        WriteTeamsStats(stream, data);
        return stream.ToArray();
    }

    private static void WritePlayersStats(TypedBitOutStream stream, MatchStatsEventData data)
    {
        stream.WriteIntCount(data.Players.Count, byte.MaxValue);
        foreach (var player in data.Players.Values)
            WritePlayerStats(stream, player);
    }

    private static void WritePlayerStats(TypedBitOutStream stream, PlayerMatchStatsData player)
    {
        stream.Write(player.CharacterId);
        stream.WriteByte((byte)player.Kills);
        stream.WriteByte((byte)player.Deaths);
        stream.WriteByte((byte)player.Assists);
        stream.WriteBool(player.IsMvp);
        stream.Write(player.TeamNo);
        stream.WriteString(player.Name);
        stream.WriteByte((byte)player.Level);
    }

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
