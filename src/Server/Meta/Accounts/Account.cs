/*
 * Wraps one stored record in the objects that apply game rules to it, and builds the record of a
 * new player. AccountStore creates an Account inside a transaction, lets the caller's change work
 * on it, then serializes the record and writes it if its text differs. Whatever should last must
 * therefore be in Record when that change returns.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Configuration.Data;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.GameData;
using Tarnvale.GameData.Economy;
using Tarnvale.Server.Meta.Economy;

namespace Tarnvale.Server.Meta.Accounts;

/// <summary>One player's record with the rules over it, for the length of one transaction.</summary>
internal sealed class Account(AccountRecord record, GameCatalog catalog, IDateTimeProvider clock, Random random)
{
    public AccountRecord Record { get; } = record;
    public GameCatalog Catalog { get; } = catalog;
    public Random Random { get; } = random;
    /// <summary>
    /// Built once from the record's player, so replacing Record.Player later would leave this on
    /// the old one; the quest properties read Record at each access.
    /// </summary>
    public ServerPlayer Player { get; } = new(record.Player, clock, catalog.Config);
    public ServerArmy Army { get; } = new(record.Army, clock, catalog.Config);

    public GameConfig Config => Catalog.Config;
    public DateTime Now => clock.UtcNow;
    public DailyQuestsBase DailyQuests => new(Record.DailyQuests, new QuestConfigurationBase(Config), clock);
    public WeeklyQuestsBase WeeklyQuests => new(Record.Player.WeeklyQuests, new QuestConfigurationBase(Config), clock);
    /// <summary>
    /// Passes on the record's own objects, not copies, so later changes to them show in a state
    /// already handed out.
    /// </summary>
    public ClientGameState State =>
        new()
        {
            Player = Record.Player,
            Army = Record.Army,
            DailyQuests = Record.DailyQuests,
            ServerTimeUtc = Now,
        };

    /// <param name="rating">Where the rating starts, when not where the configuration says.</param>
    public static Account Create(
        string? country,
        GameCatalog catalog,
        IDateTimeProvider clock,
        Random random,
        int? rating = null
    )
    {
        // Name and ad setting draw from random in this order, so an added or moved draw changes
        // what a seed yields; the id comes from Guid.NewGuid and differs on every run.
        var config = catalog.Config;
        // The device identifier is the player's only credential, so the record does not repeat it.
        var player = new ClientPlayerState(
            Guid.NewGuid(),
            $"Rookie{random.Next(1000, 10_000)}",
            deviceId: "",
            group: "local"
        )
        {
            Country = country,
            RegisteredAt = clock.UtcNow,
        };
        player.AdTokensProvider.Timer = new()
        {
            StartTime = clock.UtcNow,
            Duration = config.AdConfig.TokensBonusInterval,
        };
        // NextDouble is below 1, so a chance of 0 never enables this and a chance of 1 always
        // does.
        player.Ad.IsForcedEnabled = random.NextDouble() < config.AdConfig.ForcedAdConfig.IsEnabledChance;

        var account = new Account(new() { Player = player }, catalog, clock, random);
        account.RenewDaily();
        account.RenewWeekly();
        // Quests are renewed first because Grant hands them the contents too. A rating of 0 counts
        // as given; only null falls back to the configuration.
        account.Grant([
            new PvpRatingContent(rating ?? config.PvpLeaguesConfig.Rating.InitialValue),
            .. NewAccount.Contents(),
        ]);
        account.Player.CollectLevelReward(1);
        account.Player.GetPvpRating().CollectCheckPointReward(1);
        return account;
    }

    /// <summary>
    /// No condition means it is met. Level and league are minimums, while a character to own or a
    /// skin to lack counts only when the condition names one.
    /// </summary>
    public bool Meets(string? conditionId)
    {
        if (conditionId is null)
            return true;
        var condition = Catalog.Conditions[conditionId];
        return Player.Level >= condition.Level
            && Record.Player.PvpRating.CurrentLeague >= condition.League
            && (condition.Character is not { } character || Army.Inventory.Owns(character))
            && (condition.LacksSkin is not { } skin || !Army.Inventory.Owns(skin));
    }

    public List<IContent> Grant(IEnumerable<IContent> contents)
    {
        // Copied to a list first, so a lazy sequence runs once and the caller gets back the very
        // items that were applied.
        List<IContent> granted = [.. contents];
        granted.ApplyTo(Player, Army, DailyQuests, WeeklyQuests);
        return granted;
    }

    public List<IContent> GrantPack(string packId) => Grant(this.OpenPack(packId));
}
