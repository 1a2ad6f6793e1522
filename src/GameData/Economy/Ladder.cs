/*
 * Builds the ladder as a numbered run of check points, from which league, required rating and
 * reward are all worked out. Config creates them in order; CheckPoint gets the league from
 * LeagueOf and the prize from Reward, stores the prize as a pack in the book and derives its
 * picture from the same drop. Numbers start at 1, and RatingAt(1) is 0 because there is nothing
 * before it to sum. Fighters, equipment and supplies carry their own check point or league, which
 * Unlocked matches to announce them.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.Common.Metagame.Configuration.Data.PvpLeagues;
using Tarnvale.GameData.Fighters;
using static Tarnvale.GameData.Economy.Drops;

namespace Tarnvale.GameData.Economy;

/// <summary>The leagues, their check points and what a match does to the rating.</summary>
public static class Ladder
{
    /// <summary>
    /// With four check points in each league this makes 28 in all.
    /// </summary>
    public const int Leagues = 7;
    /// <summary>
    /// Reward has one arm for each of the four places in a league, so changing this number means
    /// changing that switch too. OpensLeague needs it to be above 1, since a remainder of 1 cannot
    /// occur otherwise.
    /// </summary>
    private const int CheckPointsPerLeague = 4;

    /// <summary>Check points lie 50 points apart in the first league, and 10 further in each one above.</summary>
    public static int RatingAt(int checkPoint) =>
        Enumerable.Range(1, checkPoint - 1).Sum(before => 40 + 10 * LeagueOf(before));

    // A match changes the rating by the sum of its result, the player's place in the team and the league's modifier.
    internal static PvpLeaguesConfig Config(PackBook book) =>
        new()
        {
            Calculation = new()
            {
                BattleResultFactor = new()
                {
                    Win = 22,
                    Draw = 2,
                    Lose = -16,
                },
                PersonalEfficiencyFactors =
                [
                    .. new[] { 8, 5, 3, 1, 0 }.Select(
                        (bonus, index) =>
                            new PersonalEfficiencyFactorConfig
                            {
                                Position = index + 1,
                                Win = bonus,
                                Draw = bonus,
                                Lose = bonus,
                            }
                    ),
                ],
            },
            CheckPoints =
            [
                .. Enumerable.Range(1, Leagues * CheckPointsPerLeague).Select(number => CheckPoint(number, book)),
            ],
        };

    /// <summary>
    /// Check points 1 to 4 give league 1 and 5 to 8 give league 2. Integer division rounds towards
    /// zero, so 0 also falls in league 1.
    /// </summary>
    private static int LeagueOf(int checkPoint) => 1 + (checkPoint - 1) / CheckPointsPerLeague;

    /// <summary>
    /// True for 1, 5, 9 and so on up to 25.
    /// </summary>
    private static bool OpensLeague(int checkPoint) => checkPoint % CheckPointsPerLeague == 1;

    private static CheckPointConfig CheckPoint(int number, PackBook book)
    {
        // The league's modifier below falls from 20 in league 1 to 0 in league 6 and -4 in league
        // 7. A win in first place is thus worth 22 + 8 + 20 = 50 in league 1 but 26 in league 7,
        // and a defeat in last place in league 1 adds up to -16 + 0 + 20 = 4 before the server's
        // limit.
        var league = LeagueOf(number);
        var reward = Reward(number);
        // Shown gives 1 for a drop without a count, so the value is set to null below for chests
        // and characters.
        var shown = reward.Shown();
        return new()
        {
            Number = number,
            LeagueLevel = league,
            IsNewLeagueCheckPoint = OpensLeague(number),
            RatingRequired = RatingAt(number),
            // Low leagues pay more for a win and forgive a defeat; the server never lets a defeat raise the rating.
            LeagueRatingModifier = 24 - 4 * league,
            RewardPackId = book.AllOf($"check_point_{number}", reward),
            RewardPresentations = new()
            {
                IconName = shown.IconName,
                Name = shown.Name,
                Value = reward is CountableContentDropConfig ? shown.Value : null,
                BackSize = OpensLeague(number) ? CheckPointRewardBackSize.Medium : CheckPointRewardBackSize.Small,
            },
            UnlockedItemPresentations = OpensLeague(number)
                ? [.. Unlocked(league).Select(item => new CheckPointUnlockedItemPresentationConfig { Item = item })]
                : [],
        };
    }

    private static ContentDropConfigBase Reward(int number)
    {
        var league = LeagueOf(number);
        // Tested before the fighters, so the first check point gives this chest even if a fighter
        // is listed there.
        if (number == 1)
            return Chest(Grade.Common);
        // A fighter replaces the regular reward of its check point, even a legendary chest.
        // SingleOrDefault throws if two fighters share a check point after the first.
        if (Roster.Fighters.SingleOrDefault(fighter => fighter.CheckPoint == number) is { } fighter)
            return Character(fighter.Name);
        // The place within the league picks the kind of reward and the league its size: check
        // point 7 is third in league 2 and gives 40 gold, and 28 closes league 7 with 3500 cash.
        return (number % CheckPointsPerLeague) switch
        {
            1 => Chest(Grade.Legendary),
            2 => Chest(league < 4 ? Grade.Rare : Grade.Epic),
            3 => Gold(20 * league),
            _ => Cash(500 * league),
        };
    }

    /// <summary>
    /// Fighters are announced where their league opens, even if their own check point comes later
    /// in it. Leagues above the highest one of any card item list a legendary chest, so they have
    /// at least one entry.
    /// </summary>
    private static IEnumerable<IContent> Unlocked(int league) =>
        [
            .. Roster
                .Fighters.Where(fighter => LeagueOf(fighter.CheckPoint) == league)
                .Select(fighter => new CharacterContent(fighter.Name, 1)),
            .. Weapons.All.Where(item => IsNew(item, league)).Select(item => new WeaponContent(item.Name, 1)),
            .. Gadgets.All.Where(item => IsNew(item, league)).Select(item => new GadgetContent(item.Name, 1)),
            .. Armors.All.Where(item => IsNew(item, league)).Select(item => new ArmorContent(item.Name, 1)),
            .. Consumables
                .Grenades.Where((_, tier) => Consumables.League(tier) == league)
                .Select(name => new OffensiveContent(name, 1)),
            .. Consumables
                .MedKits.Where((_, tier) => Consumables.League(tier) == league)
                .Select(name => new SupportContent(name, 1)),
            .. league > CardItem.Every.Max(item => item.League)
                ? new[] { new ChestContent(Chests.Id(Grade.Legendary)) }
                : [],
        ];

    // Common equipment comes with its character, so no league announces it.
    private static bool IsNew(CardItem item, int league) => item.Grade > Grade.Common && item.League == league;
}
