/*
 * Gives an account items, money, experience or rating at once, by working out an amount from the
 * configuration or the player's standing and passing it to Grant. The exception is the progress of
 * a daily quest, which AddContent writes straight into the record. Only AddResources takes amounts
 * from its caller, so it checks them before granting.
 */
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Economy;

/// <summary>Short cuts for a server started for developers.</summary>
internal static class Cheats
{
    private const int Plenty = 100;

    /// <summary>Every character and skin, and enough of the rest to try unlocking, upgrading, chests and quest rewards.</summary>
    public static void AddContent(this Account account)
    {
        var config = account.Config;
        // The keys are just as many as the first daily and the first weekly reward require, so
        // both reward lists need at least one entry.
        account.Grant([
            .. config.CharactersConfig.Select(item => new CharacterContent(item.Name, 1)),
            .. config.CharacterSkinsConfig.Select(item => new CharacterSkinContent(item.Name)),
            .. config.WeaponsConfig.Select(item => new WeaponCardContent(item.Name, Plenty)),
            .. config.GadgetsConfig.Select(item => new GadgetCardContent(item.Name, Plenty)),
            .. config.ArmorsConfig.Select(item => new ArmorCardContent(item.Name, Plenty)),
            .. config.OffensivesConfig.Select(item => new OffensiveContent(item.Name, Plenty)),
            .. config.SupportsConfig.Select(item => new SupportContent(item.Name, Plenty)),
            .. config.ChestsConfig.Select(chest => new ChestContent(chest.Id)),
            new DailyQuestKeyContent(config.DailyQuestsConfig.Rewards[0].KeysRequired),
            new WeeklyQuestKeyContent(config.WeeklyQuestsConfig.Rewards[0].KeysRequired),
        ]);
        // Completes the first open daily quest by raising its progress to the target; the reward
        // is still to be claimed. Another call completes the next one, and with none open nothing
        // changes.
        if (account.Record.DailyQuests.Current.Find(quest => !new ServerQuest(quest, config).IsCompleted) is { } open)
            open.Goal.Progress = config.GetQuestGoalConfig(open.Id).Value;
    }

    public static void AddResources(this Account account, int cash, int gold)
    {
        // Both sums are checked before either amount is granted. They are added as long, so they
        // cannot wrap around. The bound is 1,073,741,823: holding 1,000,000,000, a player may get
        // 50,000,000 more but not 100,000,000. A negative amount passes while the sum stays at
        // zero or above: holding 500, -500 fits and -501 does not.
        RefusalException.ThrowUnless(
            Fits(account.Player.Cash, cash) && Fits(account.Player.Gold, gold),
            "The amounts are out of range."
        );
        account.Grant([new CashContent(cash), new GoldContent(gold)]);

        // Half the range is left for what is earned honestly afterwards.
        static bool Fits(long held, int added) => held + added is >= 0 and <= int.MaxValue / 2;
    }

    public static void LevelUpPlayer(this Account account) =>
        account.Grant([new ExperienceContent(account.Player.ExperienceForNextLevel)]);

    public static void CompleteCheckPoint(this Account account)
    {
        // Grants only the rating still missing: at 250, with the next check point at 300, that is
        // 50.
        var rating = account.Player.GetPvpRating();
        var next = account.Config.PvpLeaguesConfig.GetCheckPointConfig(rating.CurrentCheckPoint + 1);
        account.Grant([new PvpRatingContent(next.RatingRequired - rating.CurrentRating)]);
    }
}
