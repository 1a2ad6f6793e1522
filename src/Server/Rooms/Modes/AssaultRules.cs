/*
 * Runs a match in which zones pass one way, from the defenders' score to the attackers', against a
 * clock. On each tick ModeRules.Update calls Advance, which waits out the preparation, lets Check
 * move the zones' progress when a check is due, and then counts down. IsWon reads the scores and
 * timers that this leaves behind. The timers are changed by reference in Match.World, so time won
 * by a capture is already there when CountDown runs.
 */
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Modes;

/// <summary>
/// One team takes zones for good, against the clock; each zone is a point for whoever has it at the end.
/// Overtime keeps the match going while attackers are at a zone, with less and less slack.
/// </summary>
internal sealed class AssaultRules : ZoneModeRules
{
    private readonly AssaultModeInfo info;
    /// <summary>
    /// Not reset when a capture brings main time back, so overtime goes on shrinking from where it
    /// stopped.
    /// </summary>
    private int ticksInOvertime;

    public AssaultRules(Match match, AssaultModeInfo info)
        : base(match, info.WinScore, info.RespawnTime, info.Zones, info.CheckInterval)
    {
        this.info = info;
        match.World.Timers.OvertimeLength = info.TimersInfo.OvertimeDuration;
        match.Scoreboard.SetScore(info.DefenseTeam, Zones.Length);
    }

    protected override void Advance()
    {
        ref var timers = ref Match.World.Timers;
        if (timers.PreparationTime > 0)
        {
            timers.PreparationTime--;
            return;
        }

        var isUnderAttack = false;
        foreach (var zone in Zones)
        {
            if (zone.State.Captured)
                continue;

            // Counted on every tick, not just when a check is due, because CountDown needs to know
            // at once whether attackers are present.
            var attackers = CountInside(zone, info.AttackTeam);
            isUnderAttack |= attackers > 0;
            if (IsCheckDue)
                Check(zone, attackers);
        }

        CountDown(ref timers, isUnderAttack);
    }

    protected override bool IsWon() =>
        Match.TeamOf(info.DefenseTeam).State.Score == 0
        || Match.World.Timers is { PreparationTime: 0, MainTime: 0, OvertimeTime: 0 };

    protected override TeamNo HolderOf(Zone zone) => zone.State.Captured ? TeamNo.None : info.DefenseTeam;

    private void Check(Zone zone, int attackers)
    {
        ref var state = ref zone.State;
        var defenders = CountInside(zone, info.DefenseTeam);
        state.IsDispute = attackers > 0 && defenders > 0;
        // Without attackers progress drains, faster with more defenders; in a dispute it stands
        // still.
        if (attackers == 0)
            Drain(zone, defenders);
        if (attackers == 0 || state.IsDispute)
            return;

        if (Capture(zone, info.AttackTeam, attackers, info.TimeplayersToCapture))
        {
            AddScore(info.AttackTeam, 1);
            Match.Scoreboard.SetScore(info.DefenseTeam, Match.TeamOf(info.DefenseTeam).State.Score - 1);
            Match.World.Timers.MainTime += info.TimersInfo.AdditionalTimeAfterZoneCapture;
        }

        // With a goal of 24 and one save point a stage is 12, so progress of 13.4 saves 12, and
        // Drain stops there.
        var stage = (float)info.TimeplayersToCapture / (info.SavePoints + 1);
        state.SavedProgress = MathF.Min(MathF.Floor(state.Progress / stage) * stage, state.Progress);
    }

    private void CountDown(ref TimersState timers, bool isUnderAttack)
    {
        var phases = info.TimersInfo;
        // With an overtime of 5 seconds and an interval of 5, a second goes every five: after 25
        // the length is 0, and the match ends even under attack.
        if (timers.MainTime > 0)
            timers.MainTime--;
        else if (++ticksInOvertime % Math.Max(phases.DecreaseOvertimeDurationInterval, 1) == 0)
            timers.OvertimeLength = Math.Max(timers.OvertimeLength - TicksPerSecond, 0);

        var keepsOvertimeFull = isUnderAttack && timers.MainTime <= phases.StartOvertimeInLast;
        timers.OvertimeTime = keepsOvertimeFull ? timers.OvertimeLength : Math.Max(timers.OvertimeTime - 1, 0);
    }
}
