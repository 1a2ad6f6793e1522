/*
 * Builds the configurations of grenades and med kits from two ordered lists. A name's position,
 * counted from 0, is its tier, and grade, league, skill level and power all follow from it. Moving
 * a name therefore changes all four, and a new one belongs at the end.
 */
using Tarnvale.Common;

namespace Tarnvale.GameData.Fighters;

/// <summary>Grenades and med kits. Each tier is a grade rarer and uses the next level of its skill.</summary>
public static class Consumables
{
    /// <summary>
    /// Applies to each configuration separately, so every tier has its own limit of 200.
    /// </summary>
    internal const int InventoryLimit = 200;

    public static IReadOnlyList<OffensiveName> Grenades { get; } =
    [OffensiveName.Grenade, OffensiveName.Grenade2, OffensiveName.Grenade3];
    public static IReadOnlyList<SupportName> MedKits { get; } =
    [SupportName.MedKit, SupportName.MedKit2, SupportName.MedKit3];

    /// <summary>
    /// Tiers 0 to 2 unlock in leagues 1 to 3, the same step from grade to league as in CardItem.
    /// </summary>
    internal static int League(int tier) => 1 + tier;

    internal static List<OffensiveConfig> GrenadeConfigs() =>
        [
            .. Grenades.Select(
                (name, tier) =>
                    new OffensiveConfig
                    {
                        Name = name,
                        Grade = (Grade)tier,
                        InventoryLimit = InventoryLimit,
                        PvpLeagueForUnlock = League(tier),
                        Skill = Skills.At(SkillName.Grenade, tier + 1),
                        Stats = new() { Power = Power(tier) },
                        DisplayedStats = StatLines.Of(SkillName.Grenade),
                    }
            ),
        ];

    /// <summary>
    /// Skill levels count from 1 and tiers from 0, hence the tier + 1: MedKit3 is tier 2 and uses
    /// level 3.
    /// </summary>
    internal static List<SupportConfig> MedKitConfigs() =>
        [
            .. MedKits.Select(
                (name, tier) =>
                    new SupportConfig
                    {
                        Name = name,
                        Grade = (Grade)tier,
                        InventoryLimit = InventoryLimit,
                        PvpLeagueForUnlock = League(tier),
                        Skill = Skills.At(SkillName.MedKit, tier + 1),
                        Stats = new() { Power = Power(tier) },
                        DisplayedStats = StatLines.Of(SkillName.MedKit),
                    }
            ),
        ];

    /// <summary>
    /// Gives 20, 35 and 50. These items have no levels of their own, so Growth.Power is not used.
    /// </summary>
    private static int Power(int tier) => 20 + 15 * tier;
}
