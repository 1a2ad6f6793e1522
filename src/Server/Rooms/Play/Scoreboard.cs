/*
 * Turns damage, heals and deaths into each participant's BattleRecord and builds two views of
 * those records: Publish during the match, ToResults for its end. CountDamage notes in the
 * victim's LastHurtAt who hurt them and when, and CountDeath reads that to give assists, so damage
 * that may earn one has to be counted before the death. HasChanged is raised by score changes,
 * deaths and MarkChanged, and lowered by Publish.
 */
using System.Runtime.InteropServices;
using Tarnvale.Common;
using Tarnvale.Common.Realtime;
using Tarnvale.Common.Realtime.Data;
using Tarnvale.Server.Contracts.Data;

namespace Tarnvale.Server.Rooms.Play;

/// <summary>Counts what everybody does, for the statistics that clients show and for the results at the end.</summary>
public sealed class Scoreboard(Match match)
{
    /// <summary>
    /// One flag for the whole match: the first kill of another fighter sets it, a suicide does not.
    /// </summary>
    private bool wasBloodDrawn;

    /// <summary>Whether clients would see anything new since the last <see cref="Publish"/>.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>Every seat, and never an MVP: clients learn that from the meta server's results.</summary>
    public MatchStatsEventData Publish()
    {
        HasChanged = false;
        var stats = new MatchStatsEventData([TeamNo.First, TeamNo.Second]);
        foreach (var team in stats.Teams.Values)
            team.Score = match.TeamOf(team.Number).State.Score;
        foreach (var each in match.Participants)
        {
            stats.Players.Add(
                each.Id,
                new PlayerMatchStatsData(each.Id)
                {
                    Kills = each.Record.Kills.Count,
                    Deaths = each.Record.Deaths,
                    Assists = each.Record.Assists,
                    TeamNo = each.Team,
                    Name = each.Seat.Player.Nickname,
                    Level = each.Seat.Player.Level,
                }
            );
        }
        return stats;
    }

    public MatchResults ToResults()
    {
        var weights = match.Mode.BattleMetricsInfo.MvpInfo;
        var results = new MatchResults { Winner = match.Leader };
        foreach (var each in match.Participants)
        {
            var (player, record) = (each.Seat.Player, each.Record);
            results.Players.Add(
                player.Id,
                new PlayerMatchResults(player.Id, each.Id)
                {
                    Kills = record.Kills.Count,
                    Deaths = record.Deaths,
                    Assists = record.Assists,
                    PersonalScore = record.Kills.Count * weights.KillsFactor - record.Deaths * weights.DeathsFactor,
                    PvpRating = player.PvpRating,
                    TeamNo = each.Team,
                    IsBot = each.Seat.IsBot,
                }
            );
        }

        // Only somebody with a kill can be MVP. PersonalScore is compared first and Assists break
        // a tie: 7 with 2 assists beats 7 with 1. If nobody has a kill, MaxBy gives null and no
        // MVP is set.
        if (results.Where(each => each.Kills > 0).MaxBy(each => (each.PersonalScore, each.Assists)) is { } best)
            best.IsMvp = true;
        return results;
    }

    internal void MarkChanged() => HasChanged = true;

    internal void SetScore(TeamNo team, int score)
    {
        ref var state = ref match.TeamOf(team).State;
        // Clamped before the comparison, so pushing a score past a limit it already stands at
        // raises no change.
        score = Math.Clamp(score, Constants.MinScore, Constants.MaxScore);
        HasChanged |= state.Score != score;
        state.Score = score;
    }

    internal void CountDamage(Fighter attacker, Fighter victim, DamageInfo damage)
    {
        // Damage to oneself enters neither the record nor LastHurtAt.
        if (attacker == victim)
            return;

        var record = attacker.Participant.Record;
        victim.LastHurtAt[attacker.Participant] = match.Tick;
        // Adds a missing key with 0 and sums in place through the ref.
        CollectionsMarshal.GetValueRefOrAddDefault(record.DamageByCharacter, attacker.CharacterName, out _) +=
            damage.Damage;
        if (damage.DamageSource.EntityType == EntityType.Weapon)
            CollectionsMarshal.GetValueRefOrAddDefault(record.DamageByWeapon, attacker.CurrentWeapon.Name, out _) +=
                damage.Damage;
    }

    internal void CountHeal(EntityId healerId, Fighter patient, float amount)
    {
        // The healer is looked up as a participant, not as a fighter, so a heal does not depend on
        // the healer still having a life. An unknown id counts for nobody.
        if (healerId == patient.Id)
            patient.Participant.Record.SelfHeal += amount;
        else if (match.FindParticipant(healerId) is { } healer)
            healer.Record.AllyHeal += amount;
    }

    internal void CountDeath(Fighter killer, Fighter victim, DamageInfo blow)
    {
        HasChanged = true;
        victim.Participant.Record.Deaths++;
        // This runs for a suicide too, so those who hurt the victim earn assists though nobody
        // gets the kill. With a Duration of 100, a hit at tick 900 counts for a death at 1000, one
        // at 899 does not.
        foreach (var (assistant, hurtAt) in victim.LastHurtAt)
        {
            if (
                assistant != killer.Participant
                && match.Tick - hurtAt <= match.Mode.BattleMetricsInfo.KillAssistInfo.Duration
            )
                assistant.Record.Assists++;
        }

        if (killer == victim)
            return;

        var record = killer.Participant.Record;
        // KillSeries is raised before it is stored, so the number includes this kill.
        record.Kills.Add(
            new KillRecord(
                killer.CharacterName,
                blow.DamageSource,
                blow.DamageProps,
                killer.Shots.Count > 0 && killer.Strike.IsAimed,
                ++killer.KillSeries
            )
        );
        record.DrewFirstBlood |= !wasBloodDrawn;
        wasBloodDrawn = true;
    }
}
