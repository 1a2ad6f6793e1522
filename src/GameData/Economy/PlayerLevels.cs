/*
 * Builds the table of player levels from formulas on the level number, and registers each level's
 * reward pack in the book on the way. A pack id holds its level, and PackBook throws on a repeated
 * id, so the table can be built only once per book.
 */
using Tarnvale.Common;
using static Tarnvale.GameData.Economy.Drops;

namespace Tarnvale.GameData.Economy;

internal static class PlayerLevels
{
    private const int MaxLevel = 30;

    /// <summary>
    /// Experience grows with the square of the level, from 100 at level 1 to 10,540 at level 30.
    /// The gold base divides whole numbers, so it stays at 2 up to level 4 and becomes 3 at level
    /// 5.
    /// </summary>
    public static List<PlayerLevelConfig> Configs(PackBook book) =>
        [
            .. Enumerable
                .Range(1, MaxLevel)
                .Select(level => new PlayerLevelConfig
                {
                    Level = level,
                    ExperienceInLevel = 40 + 50 * level + 10 * level * level,
                    CashBattleRewardBase = 90 + 10 * level,
                    GoldBattleRewardBase = 2 + level / 5,
                    ExpBattleRewardBase = 55 + 5 * level,
                    AdTokensLimit = 10 + level,
                    RewardPackId = book.AllOf(
                        $"level_{level}",
                        Chest(ChestAt(level)),
                        Gold(5 + level),
                        Cash(100 * level)
                    ),
                    RepeatingRewardInterval = TimeSpan.FromHours(4),
                    RepeatingReward = [new CashContent(40 + 10 * level)],
                    ForcedAdReward = [new CashContent(20 + 5 * level)],
                }),
        ];

    /// <summary>
    /// The tests run from the rarest down because they overlap: 10 also divides by 5, and 5 is odd.
    /// Level 10 gives Legendary, 5 Epic, 3 Rare and 4 Common.
    /// </summary>
    private static Grade ChestAt(int level) =>
        level % 10 == 0 ? Grade.Legendary
        : level % 5 == 0 ? Grade.Epic
        : level % 2 == 1 ? Grade.Rare
        : Grade.Common;
}
