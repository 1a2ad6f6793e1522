/*
 * Moves a player's current daily quests forward by one reported match. AdvanceQuests finds the
 * goal of each quest in the account's configuration, lets After work out the new progress, caps it
 * and gathers the ids of the quests that this match finished. After changes nothing itself.
 * Neither method remembers a report, so counting the same one twice adds its kills, wins and
 * totals twice.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.Server.Meta.Accounts;
using Tarnvale.Server.Rooms;

namespace Tarnvale.Server.Meta.Matches;

internal static class QuestProgress
{
    /// <summary>Counts a match towards today's quests, and returns those that it completed.</summary>
    public static string[] AdvanceQuests(this Account account, MatchReport report)
    {
        var completed = new List<string>();
        foreach (var quest in account.Record.DailyQuests.Current)
        {
            var goal = account.Config.GetQuestGoalConfig(quest.Id);
            var before = quest.Goal.Progress;
            // Progress stops at the goal's value: 8 of 10 with 5 more kills gives Math.Min(13,
            // 10), so 10.
            quest.Goal.Progress = Math.Min(After(goal, before, report, account.Player.Id), goal.Value);
            // Both halves are needed, so that a quest is returned only by the match that fills it:
            // one already at 10 of 10 stays there and is not named again.
            if (before < goal.Value && quest.Goal.Progress == goal.Value)
                completed.Add(quest.Id);
        }
        return [.. completed];
    }

    /// <summary>A goal's progress once the match is counted.</summary>
    public static int After(QuestGoalConfig goal, int before, MatchReport report, Guid playerId)
    {
        var record = report.Records[playerId];
        // This goal keeps the best single match instead of a sum, so it must return before the
        // addition below: 900 followed by a match of 700 stays 900, and one of 1200 makes it 1200.
        if (goal is MatchDamageQuestGoalConfig)
            return Math.Max(before, (int)record.Damage);

        var line = report.Results.Players[playerId];
        var hasWon = line.TeamNo == report.Results.Winner;
        // Each arm gives only what this match adds, and 0 leaves the progress as it was. The casts
        // drop any fraction match by match, so it is not carried over. A goal type without an arm
        // throws, and by then AdvanceQuests has already changed the quests earlier in the list.
        return before
            + goal switch
            {
                EndGameQuestGoalConfig => 1,
                WinGameQuestGoalConfig => Once(hasWon),
                WinGameInMatchModeQuestGoalConfig wanted => Once(hasWon && report.Mode == wanted.MatchModeName),
                PlayerMvpQuestGoalConfig => Once(line.IsMvp),
                FirstBloodQuestGoalConfig => Once(record.DrewFirstBlood),
                KillQuestGoalConfig => record.Kills.Count,
                KillInMatchModeQuestGoalConfig wanted => report.Mode == wanted.MatchMode ? record.Kills.Count : 0,
                KillByCharacterQuestGoalConfig wanted => record.Kills.Count(kill => kill.Character == wanted.Character),
                KillWithPropsQuestGoalConfig wanted => record.Kills.Count(kill =>
                    kill.Props.HasFlag(wanted.DamageProps)
                ),
                KillSeriesQuestGoalConfig wanted => record.Kills.Count(kill => kill.Series == wanted.KillSeries),
                KillBySniperAimModeGoalConfig => record.Kills.Count(kill =>
                    kill.WasAiming && kill.Weapon?.HasSniperScope() == true
                ),
                GrenadeKillQuestGoalConfig => record.Kills.Count(kill =>
                    kill.Skill is SkillName.Grenade or SkillName.GrenadeStun
                ),
                KillAssistQuestGoalConfig => record.Assists,
                TotalDamageQuestGoalConfig => (int)record.Damage,
                TotalDamageByWeaponQuestGoalConfig wanted => (int)
                    record.DamageByWeapon.GetValueOrDefault(wanted.Weapon),
                TotalSelfHealQuestGoalConfig => (int)record.SelfHeal,
                TotalAllyHealQuestGoalConfig => (int)record.AllyHeal,
                ZoneCapturedQuestGoalConfig => record.ZonesCaptured,
                ZoneDefenseQuestGoalConfig => record.ZoneDefenses,
                CaughtInTrapMineQuestGoalConfig => record.CaughtInTraps,
                UsingConsumableGrenadeQuestGoalConfig => record.UsedOffensives.Values.Sum(),
                UsingConsumableMedKitQuestGoalConfig => record.UsedSupports.Values.Sum(),
                _ => throw new NotSupportedException($"A {goal.GetType().Name} is not counted."),
            };
    }

    private static int Once(bool happened) => happened ? 1 : 0;
}
