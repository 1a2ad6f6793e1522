/*
 * Gathers the figures of one match from the room's events, from a look at the game after each
 * frame and from the final scoreboard. WatchEnd must be called before the game ends and
 * TakeScoreboard while the room still has its statistics. Report then writes what was gathered,
 * and Dispose ends the subscriptions.
 */
using System.Text.Json.Nodes;
using R3;
using Tarnvale.Client.Bots;
using Tarnvale.Client.Realtime;
using Tarnvale.Client.Realtime.MatchStats;
using Tarnvale.Client.Realtime.Model;
using Tarnvale.Common;
using Tarnvale.Common.Realtime.Data;

namespace Tarnvale.Playtest;

/// <summary>Counts what happens in one match, from the moment that its game has started.</summary>
public sealed class MatchWatch(Room room, IReadOnlyList<BotCharacter> bots) : IDisposable
{
    private readonly CompositeDisposable subscriptions = new();
    private readonly Dictionary<byte, TeamNo> zoneHolders = [];
    private readonly StuckBots stuckBots = new(bots);
    private ClientPlayer? life;
    private int skillsUsed;
    private int zonesCaptured;
    private IReadOnlyList<PlayerStatsPresentationData> allies = [];
    private IReadOnlyList<PlayerStatsPresentationData> enemies = [];
    private (TeamNo Winner, int AllyScore, int EnemyScore)? end;

    /// <summary>Takes the winner and the scores as the game ends: the last statistics come just before it.</summary>
    public void WatchEnd() =>
        subscriptions.Add(
            room.GameEnded.Subscribe(winner =>
                end = (winner, room.MatchStatsProvider.AllyTeamScore, room.MatchStatsProvider.EnemyTeamScore)
            )
        );

    /// <summary>Call it after every frame while the room exists.</summary>
    public void Observe()
    {
        stuckBots.Observe();
        // A new player object means a new life with its own events, so each is subscribed to once.
        // Without the comparison every frame would add a subscription and skills would be counted
        // many times.
        if (room.Game.LocalPlayer is { } player && player != life)
        {
            life = player;
            subscriptions.Add(
                player.Events.SkillStateChanged.Subscribe(change =>
                    skillsUsed += change is { Next: SkillState.Active, SkillName: not SkillName.Run } ? 1 : 0
                )
            );
        }

        if (room.Game is not CaptureZoneModeGame game)
            return;
        foreach (var (id, zone) in game.Zones)
        {
            // A zone that is not captured counts as held by none. Going from none to one team and
            // then to the other adds two, while falling back to none adds nothing. The first sight
            // of a zone only records its holder.
            var holder = zone.State.Captured ? zone.State.OwnerTeam : TeamNo.None;
            if (holder != TeamNo.None && zoneHolders.TryGetValue(id, out var before) && before != holder)
                zonesCaptured++;
            zoneHolders[id] = holder;
        }
    }

    /// <summary>The statistics go with the room, so they are copied while the results are shown.</summary>
    public void TakeScoreboard() =>
        (allies, enemies) = (
            [.. room.MatchStatsProvider.AllyPlayersStatsData],
            [.. room.MatchStatsProvider.EnemyPlayersStatsData]
        );

    /// <summary>
    /// Without a scoreboard the sums are 0 and the local figures null.
    /// </summary>
    public void Report(JsonObject figures)
    {
        var me = allies.FirstOrDefault(player => player.IsLocalPlayer);
        figures["kills"] = allies.Concat(enemies).Sum(player => player.Kills);
        figures["allyKills"] = allies.Sum(player => player.Kills);
        figures["localKills"] = me?.Kills;
        figures["localDeaths"] = me?.Deaths;
        figures["skillsUsed"] = skillsUsed;
        figures["zonesCaptured"] = zonesCaptured;
        figures["stuckBots"] = stuckBots.Count;
        // True only in assault mode, for the team that does not defend.
        figures["attacking"] = room.MatchModeInfo is AssaultModeInfo assault && assault.DefenseTeam != room.Team;
        // Without a recorded end, the result and both scores are left out.
        if (end is not { } final)
            return;
        var (winner, allyScore, enemyScore) = final;
        figures["result"] =
            winner == TeamNo.None ? "Draw"
            : winner == room.Team ? "Victory"
            : "Defeat";
        figures["allyScore"] = allyScore;
        figures["enemyScore"] = enemyScore;
    }

    public void Dispose() => subscriptions.Dispose();
}
