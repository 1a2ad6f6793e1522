/*
 * Adds capture settings to the common match settings, with three built-in zones of radius 5. It
 * has no phases and no defending team, unlike the assault mode.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class DominationModeConfig : MatchModeConfigBase
{
    public static readonly List<DominationZoneConfig> TarnvaleZoneConfigs =
    [
        new(0, 26.98f, -0.35f, 10.14f, 5),
        new(1, -0.94f, -0.35f, -1.85f, 5),
        new(2, -28.74f, -0.35f, -13.82f, 5),
    ];

    [Description(TimeplayersDescription)]
    public int TimeplayersToCapture { get; set; } = 4;

    [Description(CheckIntervalDescription)]
    public int CheckIntervalMs { get; set; } = 1000;

    /// <summary>
    /// Starts as the shared static list; assign a new list instead of editing this one.
    /// </summary>
    [Required]
    public List<DominationZoneConfig> ZonesConfig { get; set; } = TarnvaleZoneConfigs;
}
