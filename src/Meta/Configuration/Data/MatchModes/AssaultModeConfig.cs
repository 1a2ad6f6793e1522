/*
 * Adds to the common match settings what a mode of attack and defence over zones needs. The
 * capture values and zones have defaults, while the phase durations, in milliseconds, start at 0.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class AssaultModeConfig : MatchModeConfigBase
{
    /// <summary>
    /// One list object serves as the default for all instances, so editing it in place changes each
    /// config that still holds it.
    /// </summary>
    public static readonly List<AssaultZoneConfig> LondonZoneConfigs =
    [
        new(0, -27.93f, -0.05f, 32.11f, 7),
        new(1, -7.22f, 1, -24.59f, 7),
    ];

    /// <summary>
    /// By the rough formula, two players reach the default of 4 in about 2 seconds.
    /// </summary>
    [Description(TimeplayersDescription)]
    public int TimeplayersToCapture { get; set; } = 4;

    [Description(CheckIntervalDescription)]
    public int CheckIntervalMs { get; set; } = 1000;

    [Required]
    public List<AssaultZoneConfig> ZonesConfig { get; set; } = LondonZoneConfigs;
    public int PreparationDurationMs { get; set; }
    public int AttackDurationMs { get; set; }
    public int AdditionalTimeAfterZoneCaptureMs { get; set; }
    public int OvertimeDurationMs { get; set; }
    public int DecreaseOvertimeDurationIntervalMs { get; set; }
    public int StartOvertimeInLastMs { get; set; }
    public TeamNo DefenseTeam { get; set; }
    public int SavePoints { get; set; }
}
