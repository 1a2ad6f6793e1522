using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Modes;

/// <summary>Every held zone earns a point a second. An enemy's zone has to be drained before it can be captured.</summary>
internal sealed class DominationRules(Match match, DominationModeInfo info)
    : ZoneModeRules(match, info.WinScore, info.RespawnTime, info.Zones, info.CheckInterval)
{
    protected override void Advance()
    {
        foreach (var zone in Zones)
        {
            if (IsCheckDue)
                Check(zone);
            if (zone.State.Captured && Match.Tick % TicksPerSecond == 0)
                AddScore(zone.State.OwnerTeam, 1);
        }
    }

    protected override TeamNo HolderOf(Zone zone) => zone.State.Captured ? zone.State.OwnerTeam : TeamNo.None;

    private void Check(Zone zone)
    {
        var first = CountInside(zone, TeamNo.First);
        var second = CountInside(zone, TeamNo.Second);
        zone.State.IsDispute = first > 0 && second > 0;
        if (zone.State.IsDispute)
            return;

        // Left alone, a captured zone mends itself and a half-captured one fades.
        var team =
            first > 0 ? TeamNo.First
            : second > 0 ? TeamNo.Second
            : HolderOf(zone);
        if (team != TeamNo.None && (zone.State.OwnerTeam == team || zone.State.OwnerTeam == TeamNo.None))
            Capture(zone, team, first + second, info.TimeplayersToCapture);
        else
            Drain(zone, first + second);
    }
}
