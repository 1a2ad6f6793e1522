/*
 * Scores by kills alone: Combat reports each kill of another fighter, and the base class decides
 * the end.
 */
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Modes;

internal sealed class TeamDeathmatchRules(Match match, TeamDeathmatchModeInfo info)
    : ModeRules(match, info.WinScore, info.RespawnTime)
{
    public override void OnKill(Fighter killer, Fighter victim) => AddScore(killer.Team, info.PointsPerKill);
}
