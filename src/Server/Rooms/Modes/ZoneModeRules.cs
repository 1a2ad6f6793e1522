using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Common.Realtime.Entities;
using Tarnvale.Server.Rooms.Play;

namespace Tarnvale.Server.Rooms.Modes;

/// <summary>What the two zone modes share: who stands where, how fast they capture, and who gets the credit.</summary>
internal abstract class ZoneModeRules(Match match, int winScore, int respawnTime, ZoneInfo[] zones, int checkInterval)
    : ModeRules(match, winScore, respawnTime)
{
    // Each further player helps by half, so that a team gains more by spreading out than by crowding one zone.
    private const float ShareOfFurtherPlayers = 0.5f;

    protected Zone[] Zones { get; } =
    [.. zones.Select((info, index) => new Zone(new ZoneRef(match, (byte)index), info))];

    protected bool IsCheckDue => Match.Tick % Math.Max(checkInterval, 1) == 0;

    public override void OnKill(Fighter killer, Fighter victim)
    {
        foreach (var zone in Zones)
        {
            if (HolderOf(zone) == killer.Team && zone.IsInside(victim))
                killer.Participant.Record.ZoneDefenses++;
        }
    }

    protected abstract TeamNo HolderOf(Zone zone);

    protected int CountInside(Zone zone, TeamNo team)
    {
        var count = 0;
        foreach (var fighter in Match.Fighters)
        {
            if (IsHolding(fighter, zone, team))
                count++;
        }
        return count;
    }

    /// <summary>The progress that this many players make between two checks. An empty zone drifts at the pace of one.</summary>
    protected float StepFor(int players) =>
        Constants.ToSeconds(Math.Max(checkInterval, 1)) * (1 + ShareOfFurtherPlayers * Math.Max(players - 1, 0));

    /// <summary>Adds to the team's progress; true at the moment at which that captures the zone.</summary>
    protected bool Capture(Zone zone, TeamNo team, int players, float goal)
    {
        ref var state = ref zone.State;
        state.OwnerTeam = team;
        state.Progress = RoundToStep(MathF.Min(state.Progress + StepFor(players), goal));
        if (state.Captured || state.Progress < goal)
            return false;

        state.Captured = true;
        foreach (var fighter in Match.Fighters)
        {
            if (IsHolding(fighter, zone, team))
                fighter.Participant.Record.ZonesCaptured++;
        }
        return true;
    }

    /// <summary>Takes progress back as far as what was saved. A zone with none left belongs to nobody.</summary>
    protected void Drain(Zone zone, int players)
    {
        ref var state = ref zone.State;
        state.Progress = MathF.Max(RoundToStep(state.Progress - StepFor(players)), state.SavedProgress);
        if (state.Progress > 0)
            return;

        state.OwnerTeam = TeamNo.None;
        state.Captured = false;
    }

    // Sums of tenths drift in single precision, which would make a capture a check early or late.
    private static float RoundToStep(float progress) => MathF.Round(progress, 3);

    private static bool IsHolding(Fighter fighter, Zone zone, TeamNo team) =>
        fighter.Team == team && fighter.IsAlive && zone.IsInside(fighter);
}
