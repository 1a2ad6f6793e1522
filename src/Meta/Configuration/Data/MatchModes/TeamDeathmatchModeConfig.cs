/*
 * Adds only the points per kill, 0 unless configured, to the common match settings.
 */
using System.ComponentModel.DataAnnotations;

namespace Tarnvale.Common.Metagame.Configuration.Data;

public sealed class TeamDeathmatchModeConfig : MatchModeConfigBase
{
    [Required]
    public int PointsPerKill { get; set; }
}
