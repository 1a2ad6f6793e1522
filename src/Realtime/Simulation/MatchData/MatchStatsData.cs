/*
 * Keeps the running score of players and teams. These are classes, so an entry fetched from a
 * dictionary can be updated without being stored again.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class PlayerMatchStatsData(EntityId characterId)
{
    public EntityId CharacterId { get; } = characterId;
    public int Kills { get; set; }
    public int Deaths { get; set; }
    public int Assists { get; set; }
    public bool IsMvp { get; set; }
    public TeamNo TeamNo { get; set; }
    public string Name { get; set; } = "";
    public int Level { get; set; }
}

public sealed class TeamMatchStatsData(TeamNo number)
{
    public TeamNo Number { get; set; } = number;
    public int Score { get; set; }
}
