/*
 * Ties a team number to the spawn points of that team, as listed in each mode's Teams.
 */
namespace Tarnvale.Common.Realtime.Data;

public sealed class TeamInfo
{
    private TeamInfo() { }

    public TeamInfo(TeamNo teamNo, SpawnPointInfo[] spawnPoints)
    {
        Number = teamNo;
        SpawnPoints = spawnPoints;
    }

    public TeamNo Number { get; private set; }
    public SpawnPointInfo[] SpawnPoints { get; private set; } = null!;
}
