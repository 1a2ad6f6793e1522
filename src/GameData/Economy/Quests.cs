/*
 * Turns one table of quest rows into the quest configurations, the two daily pools and the key
 * tracks for the day and the week. The pools refer to quests by id only, and each call builds the
 * rows anew, so the link holds because an id is worked out from the row's own values. Finished
 * quests pay daily and weekly keys, and the tracks exchange key totals for packs. Conditions and
 * packs go into the PackBook, whose ids these configurations then carry.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.Common.Metagame.Configuration.Data.Quests;
using Tarnvale.GameData.Fighters;
using static Tarnvale.Common.Grade;
using static Tarnvale.GameData.Economy.Drops;

namespace Tarnvale.GameData.Economy;

/// <summary>A day brings three easy quests and two harder ones, no two of a group; together they fill the daily track.</summary>
internal static class Quests
{
    /// <param name="Text">Names the description; goals that read alike share one.</param>
    /// <param name="Group">Also names the icon.</param>
    /// <param name="Character">One that the player must own to be given the quest.</param>
    private sealed record Row(
        string Text,
        string Group,
        Grade Grade,
        QuestGoalConfig Goal,
        CharacterName? Character = null
    )
    {
        /// <summary>
        /// Text alone is not unique, so the goal's value and the character are added: the two Win
        /// rows become Win_1 and Win_3, and the KillAs rows, which share the value 8, differ by
        /// fighter, as in KillAs_8_Heavy. Two rows alike in all three would collide.
        /// </summary>
        public string Id => $"{Text}_{Goal.Value}{(Character is null ? "" : $"_{Character}")}";
        /// <summary>
        /// Serves as the reward and also as the split between the pools in Daily: one key means
        /// easy, more means hard. A Legendary quest pays 2, the same as a Rare one.
        /// </summary>
        public int Keys => Grade == Grade.Common ? 1 : 2;
    }

    // csharpier-ignore
    private static Row[] Rows() =>
    [
        new("Play",         "match",   Grade.Common, new EndGameQuestGoalConfig { Value = 2 }),
        new("Win",          "win",     Grade.Common, new WinGameQuestGoalConfig { Value = 1 }),
        new("Kill",         "kill",    Grade.Common, new KillQuestGoalConfig { Value = 10 }),
        new("Assist",       "assist",  Grade.Common, new KillAssistQuestGoalConfig { Value = 6 }),
        new("Damage",       "damage",  Grade.Common, new TotalDamageQuestGoalConfig { Value = 12_000 }),
        new("Grenades",     "grenade", Grade.Common, new UsingConsumableGrenadeQuestGoalConfig { Value = 5 }),
        new("MedKits",      "heal",    Grade.Common, new UsingConsumableMedKitQuestGoalConfig { Value = 4 }),
        new("Win",          "win",     Rare,         new WinGameQuestGoalConfig { Value = 3 }),
        new("HeadShots",    "head",    Rare,         new KillWithPropsQuestGoalConfig { Value = 4, DamageProps = DamageProps.HeadShot }),
        new("Zones",        "zone",    Rare,         new ZoneCapturedQuestGoalConfig { Value = 4 }),
        new("SelfHeal",     "heal",    Rare,         new TotalSelfHealQuestGoalConfig { Value = 2500 }),
        new("KillInMode",   "kill",    Rare,         new KillInMatchModeQuestGoalConfig { Value = 15, MatchMode = MatchModeName.TeamDeathmatch }),
        new("WinInMode",    "zone",    Epic,         new WinGameInMatchModeQuestGoalConfig { Value = 2, MatchModeName = MatchModeName.Domination }),
        new("GrenadeKills", "grenade", Epic,         new GrenadeKillQuestGoalConfig { Value = 3 }),
        new("MatchDamage",  "damage",  Epic,         new MatchDamageQuestGoalConfig { Value = 10_000 }),
        new("ZoneDefense",  "zone",    Rare,         new ZoneDefenseQuestGoalConfig { Value = 3 }),
        new("WeaponDamage", "damage",  Rare,         new TotalDamageByWeaponQuestGoalConfig { Value = 10_000, Weapon = WeaponName.ShotgunIss }),
        new("AllyHeal",     "heal",    Rare,         new TotalAllyHealQuestGoalConfig { Value = 2000 }, CharacterName.Healer),
        new("ScopedKills",  "head",    Rare,         new KillBySniperAimModeGoalConfig { Value = 6 }, CharacterName.Sniper),
        new("Traps",        "grenade", Epic,         new CaughtInTrapMineQuestGoalConfig { Value = 3 }, CharacterName.Sniper),
        new("Series",       "kill",    Epic,         new KillSeriesQuestGoalConfig { Value = 1, KillSeries = 4 }),
        new("FirstBlood",   "kill",    Epic,         new FirstBloodQuestGoalConfig { Value = 1 }),
        new("Mvp",          "win",     Legendary,    new PlayerMvpQuestGoalConfig { Value = 1 }),
        .. Roster.Fighters.Select(fighter =>
            new Row("KillAs", "hero", Rare, new KillByCharacterQuestGoalConfig { Value = 8, Character = fighter.Name }, fighter.Name)),
    ];

    /// <summary>
    /// A row without a character gets no start condition. The others register theirs through When,
    /// which overwrites an equal id instead of throwing, so several quests may ask for the same
    /// fighter.
    /// </summary>
    public static List<QuestConfig> Configs(PackBook book) =>
        [
            .. Rows()
                .Select(row => new QuestConfig
                {
                    Id = row.Id,
                    StartConditionId = row.Character is null ? null : book.When(new(Character: row.Character)),
                    Goal = row.Goal,
                    GroupName = row.Group,
                    IconName = $"quest_{row.Group}",
                    DescriptionKey = $"Quests/Goal_{row.Text}",
                    CompleteReward = [new DailyQuestKeyContent(row.Keys), new WeeklyQuestKeyContent(row.Keys)],
                }),
        ];

    /// <summary>
    /// A full day pays 3 × 1 + 2 × 2 = 7 keys and the last reward needs 6, so a player can skip one
    /// easy quest but not a hard one. TotalDropLimit has to match the sum of the two draws. The
    /// group limit spans both pools, yet the hard one cannot run dry: its "head" and "zone" groups
    /// have no easy quests, and both include quests that need no character.
    /// </summary>
    public static DailyQuestsConfig Daily(PackBook book) =>
        new()
        {
            QuestLists =
            [
                Pool("easy", 3, Rows().Where(row => row.Keys == 1)),
                Pool("hard", 2, Rows().Where(row => row.Keys > 1)),
            ],
            TotalDropLimit = 5,
            GroupLimits =
            [
                .. Rows()
                    .Select(row => row.Group)
                    .Distinct()
                    .Select(group => new QuestGroupLimitConfig { GroupName = group, Limit = 1 }),
            ],
            RefreshTimerAtUtc = TimeSpan.FromHours(4),
            Rewards = Track("daily", book, (1, Cash(250)), (3, Chest(Grade.Common)), (6, Chest(Rare))),
        };

    /// <summary>
    /// At 7 keys for a full day, the rewards are reached on the second, third and fifth full day,
    /// after 14, 21 and 35 keys. Changing Row.Keys or the daily draws moves these days too.
    /// </summary>
    public static WeeklyQuestsConfig Weekly(PackBook book) =>
        new() { Rewards = Track("weekly", book, (8, Chest(Rare)), (18, Chest(Epic)), (32, Chest(Legendary))) };

    /// <summary>
    /// Quests tied to a character weigh half as much as the rest, so one that asks for a certain
    /// fighter comes up less readily than one open to everyone.
    /// </summary>
    private static DailyQuestListConfig Pool(string id, int draws, IEnumerable<Row> rows) =>
        new()
        {
            Id = id,
            IsRoot = true,
            DropLimit = draws,
            Quests =
            [
                .. rows.Select(row => new DailyQuestRefConfig
                {
                    QuestId = row.Id,
                    Grade = row.Grade,
                    Priority = (int)row.Grade,
                    Weight = row.Character is null ? 2 : 1,
                }),
            ],
        };

    /// <summary>
    /// Registers a pack for each step, with an id such as daily_3_keys. The key counts within a
    /// track must differ, and a track can be built only once per book, because AllOf throws on an
    /// id that it already holds.
    /// </summary>
    private static List<QuestRewardConfig> Track(
        string name,
        PackBook book,
        params (int Keys, ContentDropConfigBase Drop)[] rewards
    ) =>
        [
            .. rewards.Select(reward => new QuestRewardConfig
            {
                KeysRequired = reward.Keys,
                ContentPackId = book.AllOf($"{name}_{reward.Keys}_keys", reward.Drop),
                IconName = reward.Drop.Shown().IconName,
            }),
        ];
}
