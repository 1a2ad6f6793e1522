/*
 * Pays out rewards and upgrades in two steps: first the player, quest, track or inventory records
 * the claim or pays the price, then the matching contents are granted. The order matters, because
 * an exception from the first step stops the method before anything is granted. A failure in the
 * second step leaves the first one done on this Account, so these methods rely on running inside a
 * change that is dropped when it throws, as IAccountChanges.Change does.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Server.Meta.Accounts;

namespace Tarnvale.Server.Meta.Economy;

/// <summary>What a player may collect or upgrade. Each step is the one that the client takes on its own copy.</summary>
internal static class Claims
{
    public static List<IContent> ClaimLevel(this Account account, int level)
    {
        account.Player.CollectLevelReward(level);
        return account.GrantPack(account.Config.GetPlayerLevelConfig(level).RewardPackId);
    }

    public static List<IContent> ClaimCheckPoint(this Account account, int number)
    {
        account.Player.GetPvpRating().CollectCheckPointReward(number);
        return account.GrantPack(account.Config.PvpLeaguesConfig.GetCheckPointConfig(number).RewardPackId);
    }

    public static List<IContent> OpenChest(this Account account, string chestId)
    {
        // TakeItem is both the test and the removal: null means that no such chest was held, and
        // otherwise the chest is gone before its pack is opened.
        var chest = account.Config.GetChestConfig(chestId);
        RefusalException.ThrowUnless(
            account.Army.Inventory.TakeItem(new ChestIdentity(chest.Id)) is not null,
            $"The player holds no {chest.Id}."
        );
        return account.GrantPack(chest.ContentPackId);
    }

    public static void ClaimQuest(this Account account, string questId)
    {
        // Searches the track as it was last started; it is not renewed here. The bare state is
        // then wrapped in ServerQuest, so that CollectReward works with the server's own rule for
        // completion.
        var state =
            account.Record.DailyQuests.Current.Find(quest => quest.Id == questId)
            ?? throw new RefusalException("The quest is not one of today's.");
        var quest = new ServerQuest(state, account.Config);
        quest.CollectReward();
        account.Grant(quest.CompleteReward);
    }

    /// <summary>
    /// The index is a position in Rewards, counted from zero, and the same one is used for
    /// collecting and for finding the pack.
    /// </summary>
    public static List<IContent> ClaimDaily(this Account account, int index)
    {
        account.DailyQuests.CollectReward(index);
        return account.GrantPack(account.Config.DailyQuestsConfig.Rewards[index].ContentPackId);
    }

    public static List<IContent> ClaimWeekly(this Account account, int index)
    {
        account.WeeklyQuests.CollectReward(index);
        return account.GrantPack(account.Config.WeeklyQuestsConfig.Rewards[index].ContentPackId);
    }

    public static void ClaimAdTokens(this Account account)
    {
        // One provider serves both the check and Finish, since the property would build another at
        // a second read.
        var bonus = account.Player.AdTokenBonus;
        RefusalException.ThrowUnless(bonus.IsExpired, "The ad tokens are not due yet.");
        bonus.Finish();
    }

    public static void ClaimForcedAd(this Account account)
    {
        var ads = new AdConfigurationBase(account.Config);
        var player = account.Player;
        // Both have to hold: forced ads are enabled for this player, and the configuration rewards
        // them. The watch is confirmed and the price paid only after that.
        RefusalException.ThrowUnless(
            player.GetAd().IsForcedEnabled && ads.IsForcedAdRewarded,
            "The player is shown no rewarded videos."
        );
        player.GetAd().ConfirmWatch();
        player.PayPrice(ads.ForcedAdRewardPrice);
        account.Grant(ads.GetForcedAdReward(player.Level));
    }

    public static void LevelUp<TName>(this Account account, LevelledItem<TName> item)
        where TName : struct, Enum
    {
        // The price is read and paid before LevelUp runs, so it is the one the item shows ahead of
        // the upgrade. What LevelUp returns is then granted.
        account.Player.PayPrice(item.LevelUpPrice);
        account.Grant(item.LevelUp());
    }
}
