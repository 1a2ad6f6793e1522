/*
 * Pairs a team with its spawn points. Both classes can be created empty and filled through
 * setters, or built in one call as the default team list does.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class TeamConfig : ISupportValidation
{
    public TeamConfig() { }

    /// <summary>
    /// Replaces the empty default with the passed list itself, not a copy.
    /// </summary>
    public TeamConfig(TeamNo teamNo, List<SpawnPointConfig> spawnPoints) =>
        (TeamNo, SpawnPoints) = (teamNo, spawnPoints);

    public TeamNo TeamNo { get; set; }

    [Required]
    public List<SpawnPointConfig> SpawnPoints { get; set; } = [];
}

public sealed class SpawnPointConfig
{
    public SpawnPointConfig() { }

    /// <summary>
    /// Leaves SpawnPointGroup at 0; set it separately for another group.
    /// </summary>
    public SpawnPointConfig(float x, float y, float z, float yaw) => (X, Y, Z, Yaw) = (x, y, z, yaw);

    public float X { get; set; }
    public float Y { get; set; }
    public float Z { get; set; }
    public float Yaw { get; set; }
    public byte SpawnPointGroup { get; set; }
}
