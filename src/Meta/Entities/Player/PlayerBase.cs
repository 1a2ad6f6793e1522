/*
 * Facade over PlayerStateBase. Properties read the state directly, and the helper objects
 * (PlayerLevel, PvpRating, Ad, RewardProvider and the statistics) are built afresh on each access
 * around parts of that same state, so a change made through one shows in the next. Prices go
 * through CanPayPrice and PayPrice, grants through ApplyContent, which ContentRouting calls for
 * contents marked IPlayerContent. UpdateState swaps the whole state under all of this.
 */
using Tarnvale.Common.Metagame.Configuration;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Runnables;

namespace Tarnvale.Common.Metagame.Entities;

/// <summary>The rules of the player's account, which the client runs on its copy of the state and the server on its own.</summary>
public abstract class PlayerBase(
    PlayerStateBase state,
    IDateTimeProvider dateTimeProvider,
    IPlayerConfigurationBase playerConfiguration,
    IPvpRatingConfigurationBase pvpRatingConfiguration
) : IHasRunnables, IHasUniqueContent
{
    public Guid Id => State.Id;
    public virtual string Nickname
    {
        get => State.Nickname;
        set => State.Nickname = value;
    }
    public string DeviceId => State.DeviceId;
    public string Group => State.Group;
    public string? Country
    {
        get => State.Country;
        set => State.Country = value;
    }
    public int Cash => State.Cash;
    public int Gold => State.Gold;
    public DateTime RegisteredAt => State.RegisteredAt;
    public bool IsAnalyticsDisabled => State.IsAnalyticsDisabled;
    public bool IsTestAccount => State.IsTestAccount;
    public IEnumerable<MatchModeName> AvailableMatchModes => State.AvailableMatchModes;
    public IEnumerable<MapName> AvailableMaps => State.AvailableMaps;

    public int Level => PlayerLevel.Level;
    public int ExperienceInLevel => PlayerLevel.ExperienceInLevel;
    public int MaxExperienceInLevel => PlayerLevel.MaxExperienceInLevel;
    public bool HasMaxLevel => PlayerLevel.IsMax;
    public int ExperienceForNextLevel => PlayerLevel.ExperienceForNextLevel;
    public IReadOnlyList<int> CollectedLevelRewards => PlayerLevel.CollectedLevelRewards;

    public IAPStats IAPStats => new(State.IAPStats, DateTimeProvider);
    /// <summary>
    /// hasIAP is taken when the object is built, so an instance kept across the first purchase
    /// would go on with the old answer.
    /// </summary>
    public MatchStats MatchStats => new(State.MatchStats, hasIAP: State.IAPStats.Count > 0);

    public PlayerStateBase State { get; private set; } = state;
    protected IDateTimeProvider DateTimeProvider { get; } = dateTimeProvider;

    private PlayerLevel PlayerLevel => new(State.Level, playerConfiguration);

    public abstract IEnumerable<IRunnable> GetRunnables();

    /// <summary>
    /// Replaces the reference without merging, so objects fetched earlier, such as a PvpRating,
    /// still work on the previous state and have to be fetched again.
    /// </summary>
    public virtual void UpdateState(PlayerStateBase state) =>
        State = state ?? throw new ArgumentNullException(nameof(UpdateState));

    public PvpRating GetPvpRating() => new(State.PvpRating, pvpRatingConfiguration);

    /// <summary>
    /// The token limit is looked up for the level at the time of the call; an Ad fetched before a
    /// level-up was built with the former level's limit.
    /// </summary>
    public Ad GetAd() => new(State.Ad, playerConfiguration.GetAdTokensLimit(Level));

    public RewardProvider GetRewardProvider() =>
        new(State.RewardProvider, Level, DateTimeProvider, playerConfiguration);

    public bool CanCollectLevelReward(int level) => PlayerLevel.CanCollectLevelReward(level);

    public void CollectLevelReward(int level) => PlayerLevel.CollectLevelReward(level);

    /// <summary>Counts a purchase with real money in both kinds of statistics.</summary>
    public void RegisterPurchase(InAppPurchase purchase)
    {
        IAPStats.RegisterPurchase(purchase);
        // IAPStats has already raised its count here, so the next match finds hasIAP true and
        // CountSinceLastIAP runs up from 0.
        MatchStats.RegisterPurchase();
    }

    /// <summary>
    /// Changes nothing. Equality is enough: 100 gold pays a price of 100. Real currency is reported
    /// as payable, since the account holds no balance to compare it with, and an unknown type as
    /// not payable.
    /// </summary>
    public bool CanPayPrice(Price price)
    {
        ArgumentNullException.ThrowIfNull(price, nameof(CanPayPrice));
        return price.Type switch
        {
            PriceType.Gold => Gold >= price.Amount,
            PriceType.Cash => Cash >= price.Amount,
            PriceType.AdToken => GetAd().CanConsumeTokens(price.Amount),
            PriceType.RealCurrency => true,
            _ => false,
        };
    }

    /// <summary>
    /// Repeats the check before touching a balance, so a price that can't be paid leaves the
    /// account unchanged.
    /// </summary>
    public void PayPrice(Price price)
    {
        ArgumentNullException.ThrowIfNull(price, nameof(PayPrice));
        if (!CanPayPrice(price))
            throw new InvalidOperationException("Player can't pay provided price now.");

        switch (price.Type)
        {
            case PriceType.Gold:
                State.Gold -= price.Amount;
                break;
            case PriceType.Cash:
                State.Cash -= price.Amount;
                break;
            case PriceType.AdToken:
                GetAd().ConsumeTokens(price.Amount);
                break;
            // Reached by RealCurrency, which passes CanPayPrice but has no balance to draw on;
            // unknown types have been refused above.
            default:
                throw new InvalidOperationException("The price in real currency can't be provided.");
        }
    }

    /// <summary>
    /// The default case throws, so a new kind of IPlayerContent needs a case here, or an override
    /// that handles it before calling the base.
    /// </summary>
    public virtual void ApplyContent(IPlayerContent content)
    {
        ArgumentNullException.ThrowIfNull(content, nameof(ApplyContent));
        switch (content)
        {
            case CashContent cash:
                State.Cash += cash.Value;
                break;
            case GoldContent gold:
                State.Gold += gold.Value;
                break;
            case ExperienceContent experience:
                PlayerLevel.AddExperience(experience.Value);
                break;
            case PvpRatingContent rating:
                GetPvpRating().AddRating(rating.Value);
                break;
            case AdTokenContent tokens:
                GetAd().AddTokens(tokens.Value);
                break;
            case MatchModeContent mode:
                // Granting an owned mode again changes nothing, which keeps duplicates out of the
                // list; maps below follow the same rule.
                if (!HasUniqueContent(mode))
                    State.AvailableMatchModes.Add(mode.Name);
                break;
            case MapContent map:
                if (!HasUniqueContent(map))
                    State.AvailableMaps.Add(map.Name);
                break;
            default:
                throw new NotImplementedException($"The type of content {content.GetType().Name} is not supported");
        }
    }

    /// <summary>
    /// Knows just the two unique kinds kept on the account. False for another kind does not mean
    /// that the player lacks it: a WeaponContent, for one, belongs to the army.
    /// </summary>
    public bool HasUniqueContent(IUniqueContent content) =>
        content switch
        {
            MatchModeContent mode => State.AvailableMatchModes.Contains(mode.Name),
            MapContent map => State.AvailableMaps.Contains(map.Name),
            _ => false,
        };

    public override string ToString() => $"\"Id : {Id}, Nickname : {Nickname}\"";
}
