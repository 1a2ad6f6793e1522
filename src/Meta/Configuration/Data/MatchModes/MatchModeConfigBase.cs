/*
 * Holds the settings common to the match modes, which subclasses extend with their own scoring,
 * zones or phases. Most values have a default, so a config needs to state only what differs. The
 * attributes are checked when a validator runs, not when a property is set. The default team list
 * is static and shared, while the nested MVP and armor settings are created anew for each
 * instance.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public abstract class MatchModeConfigBase : ISupportValidation
{
    /// <summary>
    /// Seven spawn points for each of two teams. The yaws are 180 and 0, so the teams start out
    /// facing opposite ways.
    /// </summary>
    public static readonly List<TeamConfig> TarnvaleTeamConfigs =
    [
        new(
            TeamNo.First,
            [
                new(-20.78f, 3.98f, 30.06f, 180),
                new(-18.59f, 3.98f, 27.43f, 180),
                new(-20.67f, 3.98f, 27.68f, 180),
                new(-18.36f, 3.98f, 30.32f, 180),
                new(-20.15f, 1.31f, 31.67f, 180),
                new(-24.7f, 1.31f, 31.06f, 180),
                new(-21.6f, 1.31f, 28.23f, 180),
            ]
        ),
        new(
            TeamNo.Second,
            [
                new(19.16f, 3.98f, -33.76f, 0),
                new(17.02f, 3.98f, -33.68f, 0),
                new(19.12f, 3.98f, -30.61f, 0),
                new(16.6f, 3.98f, -30.71f, 0),
                new(22.76f, 1.31f, -34.99f, 0),
                new(18.27f, 1.31f, -32.18f, 0),
                new(18.36f, 1.31f, -34.92f, 0),
            ]
        ),
    ];

    /// <summary>
    /// Attribute arguments must be compile-time constants, so the text shared by the zone modes is
    /// a const, protected to let subclasses reach it.
    /// </summary>
    protected const string TimeplayersDescription =
        "Gets the amount of \"timeplayers\" to capture the point (timeplayers = playersCount * seconds, real formula is a bit different)";
    protected const string CheckIntervalDescription =
        "The amount of time to wait before next zones state check in ms. This will affect game speed. To increase check frequency only, combine this with capture speed and points gain.";

    [Required]
    public MapName MapName { get; set; }

    [Required]
    public int WinScore { get; set; } = 1000;

    /// <summary>
    /// Both ends are allowed: 1 and 255 pass, 0 and 256 fail.
    /// </summary>
    [Required, Range(1, 255)]
    public int MaxPlayers { get; set; } = 10;

    [Required]
    public int RespawnTimeMs { get; set; } = 9000;

    /// <summary>
    /// The upper bound is 25 minutes and the default 5 minutes. Zero passes.
    /// </summary>
    [Required, Range(0, 1_500_000)]
    public int GameDurationMs { get; set; } = 300_000;

    [Required]
    public MVPConfig MVPConfig { get; set; } = new();

    [Required]
    public GameArmorConfig GameArmorConfig { get; set; } = new();

    /// <summary>
    /// Refers to the static list rather than a copy, so give a mode its own list before changing
    /// spawn points for it alone.
    /// </summary>
    [Required]
    public List<TeamConfig> TeamsConfig { get; set; } = TarnvaleTeamConfigs;
}

public sealed class MVPConfig
{
    public double KillsFactor { get; set; } = 10;
    public double DeathsFactor { get; set; } = 1;
}

public sealed class GameArmorConfig
{
    public float Impact { get; set; } = 1;
    public float DamageFactor { get; set; } = 1;
}
