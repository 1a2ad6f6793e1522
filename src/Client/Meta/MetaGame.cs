using R3;
using Tarnvale.Client.Core.Shopping;
using Tarnvale.Client.Meta.Runnables;
using Tarnvale.Client.Metagame.Communication;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Common.Metagame.Data;
using Tarnvale.Common.Metagame.Entities;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Meta.Entities;

/// <summary>The client's root over the player's meta-game state. The screens reach everything through it.</summary>
public sealed class MetaGame : IDisposable
{
    private readonly Scheduler scheduler;
    private int serverMatchCount;

    public MetaGame(ClientGameState gameState, IConfigurationsProvider configProvider, IGameHubClient gameHubClient)
    {
        ConfigProvider = configProvider;
        GameHubClient = gameHubClient;
        serverMatchCount = gameState.Player.MatchStats.Count;

        var clock = new ServerTimeProvider(gameState.ServerTimeUtc, World.Current.TimeProvider);
        Player = new Player(
            gameState.Player,
            clock,
            configProvider.PlayerConfiguration,
            configProvider.PvpRatingConfiguration,
            gameHubClient
        );
        Army = new Army(
            gameState.Army,
            clock,
            configProvider.ArmyConfiguration,
            configProvider.CharacterConfiguration,
            configProvider.EquipmentItemConfigurations,
            configProvider.EquipmentConfiguration
        );
        Offers = new OfferCollection(gameState.Player.Offers, configProvider.OfferConfiguration, clock, gameHubClient);
        DailyQuests = new DailyQuests(gameState.DailyQuests, configProvider.QuestConfiguration, clock, gameHubClient);
        WeeklyQuests = new WeeklyQuests(
            gameState.Player.WeeklyQuests,
            configProvider.QuestConfiguration,
            clock,
            gameHubClient
        );
        AttentionSource = new AttentionSource();

        Shop = new Shop(
            new InAppPurchaseShopProductsManager(gameHubClient, configProvider.ShopConfiguration, this),
            [new OfferShopProductsManager(gameHubClient, this)]
        );
        Shop.InitializeInAppPurchases();
        Shop.ConfirmPendingInAppPurchases();

        Shop.ProductAcquiringFinished += RollOffers;
        Shop.ProductsListUpdated += BadgeNewProducts;
        Offers.Changed += OnOffersChanged;
        DailyQuests.OnQuestsLoaded.Subscribe(_ => AttentionSource.Add(QuestAttentions.Of(DailyQuests)));
        WeeklyQuests.OnQuestsLoaded.Subscribe(_ => AttentionSource.Add(QuestAttentions.Of(WeeklyQuests)));

        scheduler = new Scheduler(Metronome.Instance);
        scheduler.Register(Player);
        scheduler.Register(Army);
        scheduler.Register(Offers);
    }

    /// <summary>Raised after every pushed state and every grant.</summary>
    public event Action? GameStateChanged;

    public IConfigurationsProvider ConfigProvider { get; }
    public IGameHubClient GameHubClient { get; }
    public Player Player { get; }
    public Army Army { get; }
    public DailyQuests DailyQuests { get; }
    public WeeklyQuests WeeklyQuests { get; }
    public Shop Shop { get; }
    public OfferCollection Offers { get; }
    public IAttentionSource AttentionSource { get; }

    /// <summary>
    /// A pushed state has brought the outcome of the latest match, as one does when the hub reconnects after its end.
    /// Its reward and its used consumables must not be applied on top of that.
    /// </summary>
    public bool IsMatchSettled { get; private set; }

    public void BeginMatch() => IsMatchSettled = false;

    /// <summary>Takes a pushed state. The clock, the offers and the weekly quests do not follow pushes.</summary>
    public void UpdateState(ClientGameState gameState)
    {
        // The server counts a match in the same transaction in which it settles it.
        IsMatchSettled |= gameState.Player.MatchStats.Count > serverMatchCount;
        serverMatchCount = gameState.Player.MatchStats.Count;

        Player.UpdateState(gameState.Player);
        Army.UpdateState(gameState.Army);
        DailyQuests.UpdateState(gameState.DailyQuests);
        GameStateChanged?.Invoke();
    }

    /// <summary>Applies what the server has granted.</summary>
    public void ApplyContent(IEnumerable<IContent?> contents)
    {
        var granted = contents.OfType<IContent>().ToList();

        // Badges first: they tell what is new by looking at what the player had before.
        AttentionSource.Add(new ContentAttentionFactory(this, granted).Create());
        granted.ApplyTo(Player, Army, DailyQuests, WeeklyQuests);
        GameStateChanged?.Invoke();
    }

    /// <summary>The metronome and the store outlive a restart, and a hub call from this root would reopen its closed connection.</summary>
    public void Dispose()
    {
        scheduler.Clear();
        Shop.ProductAcquiringFinished -= RollOffers;
        Shop.ProductsListUpdated -= BadgeNewProducts;
        Offers.Changed -= OnOffersChanged;
    }

    private async void RollOffers() => await Offers.RollOffers();

    private void OnOffersChanged()
    {
        var known = new ShopProductsNewArrivals();
        var current = Offers.GetOffers().Select(offer => offer.Id);
        if (known.IsInitialOffersAknowledged())
            known.CleanUpKnownShopProducts(current);
        else
            known.ForceAddKnownShopProducts(current);

        Shop.UpdateProducts();
    }

    private void BadgeNewProducts()
    {
        var known = new ShopProductsNewArrivals();
        var factory = new OfferProductAttentionFactory();
        foreach (var product in Shop.GetOfferShopProducts())
        {
            if (known.TryRegisterNewShopProduct(product.Id) && factory.Create(product) is { } attentions)
                AttentionSource.Add(attentions);
        }
    }
}
