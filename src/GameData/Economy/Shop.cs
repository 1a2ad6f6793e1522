/*
 * Builds the shop's offers and the list of real-money products behind some of them. Every offer
 * starts in Offer, which registers its pack and fills in defaults; Titled, Renewed, Bundle,
 * ChestOffer and Deal then overwrite parts of that same object and hand it back. Offers collects
 * the shelf, ranks it, counts the tokens and adds the deals. Since each pack id may enter the book
 * only once, Offers can run only once for a given book.
 */
using Tarnvale.Common;
using Tarnvale.Common.Metagame.Configuration.Data.ContentDrop;
using Tarnvale.GameData.Fighters;
using static Tarnvale.Common.Metagame.Configuration.Data.OfferPresentationConfig;
using static Tarnvale.GameData.Economy.Drops;

namespace Tarnvale.GameData.Economy;

/// <summary>
/// The offers. Each running offer holds one token. Shelf offers outrank the daily deals and are always there; the deals
/// are drawn at random into the tokens that are left.
/// </summary>
internal sealed class Shop(PackBook book)
{
    /// <summary>
    /// The number of tokens left for deals while just the unconditional shelf offers are running.
    /// </summary>
    private const int DailyDeals = 6;
    /// <summary>
    /// Also the shop position of the first shelf offer; the later ones count down from it. Deals
    /// leave Priority at its default, so this must stay above that.
    /// </summary>
    private const int ShelfPriority = 100;
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The ids must match those that Currencies builds from its sizes 1 to 3, as both go through
    /// ProductId. A new size of gold pile needs a product here as well.
    /// </summary>
    public static List<InAppPurchase> Products() =>
        [
            new() { Id = ProductId("gold_1"), PriceEUR = 1.99 },
            new() { Id = ProductId("gold_2"), PriceEUR = 4.99 },
            new() { Id = ProductId("gold_3"), PriceEUR = 19.99 },
        ];

    public OffersConfig Offers()
    {
        // The list is needed, not just handy: several of these sources are iterators that create
        // offers as they run. Going through them a second time would lose the priorities set below
        // and make the book throw on the repeated pack ids.
        List<OfferConfig> shelf = [.. Bundles(), .. Supplies(), .. ChestOffers(), .. Currencies()];
        foreach (var (index, offer) in shelf.Index())
        {
            offer.Priority = ShelfPriority;
            offer.PresentationConfig.ShopPriority = ShelfPriority - index;
        }
        // Of the 15 shelf offers, only the veteran bundle has a condition of its own, so there are
        // 14 + 6 = 20 tokens. While that bundle runs it takes a token ahead of the deals, which
        // leaves room for five of them.
        var tokens = shelf.Count(offer => offer.ActivationConditionId == Condition.Always.Id) + DailyDeals;
        return new() { TokensLimit = tokens, Offers = [.. shelf, .. Deals()] };
    }

    private static string ProductId(string offerId) => $"com.skarn.field.{offerId}";

    private IEnumerable<OfferConfig> Bundles()
    {
        yield return Bundle(
            "recruit_bundle",
            Condition.Always,
            60,
            0.5,
            Chest(Grade.Rare),
            Cash(1000),
            Grenades(0, 20),
            MedKits(0, 20)
        );

        var veteran = Bundle(
            "veteran_bundle",
            new(Level: 5),
            250,
            0.4,
            Chest(Grade.Epic),
            Cash(4000),
            Grenades(1, 20),
            MedKits(1, 20)
        );
        // The client takes every offer for new at each start, so the one that pops up is short-lived and comes once.
        veteran.PresentationConfig.ShowPopupOnActivation = true;
        // Replaces the three days that Bundle has set, so it has to come after that call.
        veteran.ActivityInterval = Day;
        veteran.ActivationLimit = 1;
        yield return veteran;
    }

    private OfferConfig Bundle(
        string id,
        Condition condition,
        int gold,
        double discount,
        params ContentDropConfigBase[] drops
    )
    {
        // Titled also sets the size, to Small unless told otherwise, so the Large below must
        // follow it.
        var offer = Titled(
            Offer(id, OfferGroup.Offer, Price.CreateGold(gold), drops),
            Icons.Bundle,
            OfferBackName.Orange
        );
        // Replaces the Always condition from Offer. Offers compares this id with that of Always
        // when it counts tokens.
        offer.ActivationConditionId = book.When(condition);
        offer.ActivityInterval = 3 * Day;
        offer.ExpireRerollInterval = 2 * Day;
        offer.AcceptLimit = 1;
        var look = offer.PresentationConfig;
        look.ShopBackSize = OfferBackSize.Large;
        // A fraction, 0.5 for half off, and for display only: the gold price is charged as passed
        // in, so the two have to be kept in step by hand.
        look.DiscountPercent = discount;
        look.AdSticker = "Shop/Sticker_Hot";
        look.HasTimer = true;
        look.HasBanner = true;
        look.BannerIconName = Icons.Bundle;
        return offer;
    }

    private IEnumerable<OfferConfig> Supplies() =>
        [
            Titled(
                Offer("supplies", OfferGroup.Offer, Price.CreateCash(200), Grenades(0, 10), MedKits(0, 10)),
                Icons.Of(SupportName.MedKit),
                OfferBackName.Green,
                OfferBackSize.Medium
            ),
            Renewed(
                Titled(
                    Offer("daily_gift", OfferGroup.Daily, Price.Zero, Cash(150), Gold(3)),
                    Icons.Bundle,
                    OfferBackName.Green
                ),
                Day
            ),
        ];

    private IEnumerable<OfferConfig> ChestOffers()
    {
        yield return Renewed(ChestOffer("free_chest", Grade.Common, Price.Zero), TimeSpan.FromHours(4));
        yield return ChestOffer("rare_chest", Grade.Rare, Price.CreateGold(40));
        yield return ChestOffer("epic_chest", Grade.Epic, Price.CreateGold(120));

        var best = ChestOffer("legendary_chest", Grade.Legendary, Price.CreateGold(320));
        best.PresentationConfig.AdSticker = "Shop/Sticker_Popular";
        best.PresentationConfig.AdStickerBackName = StickerBackName.Popular;
        yield return best;
    }

    private OfferConfig ChestOffer(string id, Grade grade, Price price)
    {
        var offer = Offer(id, OfferGroup.Chest, price, Chest(grade));
        var look = offer.PresentationConfig;
        // The back is picked by the grade's number, so the order of OfferBackName has to follow
        // that of Grade.
        look.BackName = (OfferBackName)grade;
        look.ShopBackSize = OfferBackSize.Medium;
        // Replaces the list from Offer, which would name only the chest itself, with what a chest
        // of this grade promises.
        look.DropLists = [new() { Title = "Shop/Drop_AtLeast", DropListItems = Chests.Promise(grade) }];
        return offer;
    }

    private IEnumerable<OfferConfig> Currencies()
    {
        // Costs 60 cash for each gold, while the piles below return 40, 45 and 50 cash for one.
        // Keep this rate above the best pile, or players could gain by trading back and forth.
        yield return Renewed(Offer("gold_exchange", OfferGroup.Hard, Price.CreateCash(1500), Gold(25)), Day);
        foreach (var (size, gold) in new[] { (1, 120), (2, 350), (3, 1600) })
            yield return Pile(
                Icons.Gold,
                size,
                OfferGroup.Hard,
                Price.CreateRealCurrency(ProductId($"gold_{size}")),
                Gold(gold)
            );
        foreach (var (size, cash, price) in new[] { (1, 800, 20), (2, 4500, 100), (3, 20_000, 400) })
            yield return Pile(Icons.Cash, size, OfferGroup.Soft, Price.CreateGold(price), Cash(cash));
    }

    private OfferConfig Pile(string currency, int size, OfferGroup group, Price price, ContentDropConfigBase drop) =>
        Titled(
            Offer($"{currency}_{size}", group, price, drop),
            Icons.Pile(currency, size),
            group == OfferGroup.Hard ? OfferBackName.Violet : OfferBackName.Blue,
            OfferBackSize.Medium
        );

    private IEnumerable<OfferConfig> Deals()
    {
        foreach (var item in CardItem.Every)
        {
            // Rarer items come in smaller stacks at a higher price: grade number 0 gives 20 cards
            // for 250 cash, 1 gives 10 for 400, 2 gives 6 for 550 and 3 gives 5 for 700.
            var cards = Cards(item, Growth.Cards(20, item.Grade));
            yield return Deal(
                cards,
                item.Grade,
                Price.CreateCash(250 + 150 * (int)item.Grade),
                new(League: item.League, Character: item.Owner)
            );
        }
        foreach (var skin in Skins.All.Where(skin => skin.Grade > Grade.Common))
        {
            // The price doubles with each grade: 50, 100 and 200 gold for grade numbers 1 to 3.
            // The filter above matters here, since number 0 would shift by -1, which C# treats as
            // 31, and the price would come out as 0.
            var price = Price.CreateGold(50 << ((int)skin.Grade - 1));
            yield return Deal(
                Skin(skin.Name),
                skin.Grade,
                price,
                new(League: skin.League, Character: skin.Owner, LacksSkin: skin.Name)
            );
        }
    }

    /// <summary>
    /// The offer id, and with it the pack id, comes from the drop's icon name. Two deals with the
    /// same icon would make the book throw.
    /// </summary>
    private OfferConfig Deal(ContentDropConfigBase drop, Grade grade, Price price, Condition condition)
    {
        var offer = Renewed(Offer($"deal_{drop.Shown().IconName}", OfferGroup.Daily, price, drop), Day);
        offer.ActivationConditionId = book.When(condition);
        offer.ExpireRerollInterval = offer.AcceptRerollInterval = Day;
        offer.PresentationConfig.BackName = (OfferBackName)grade;
        return offer;
    }

    /// <summary>Sold once in each period; until that ends it stays in the shop, marked as taken.</summary>
    private static OfferConfig Renewed(OfferConfig offer, TimeSpan period)
    {
        offer.ActivityInterval = period;
        offer.RemoveOnAccept = false;
        offer.PresentationConfig.HasTimer = true;
        return offer;
    }

    /// <summary>
    /// Touches none of the fields that Renewed sets, so the two can wrap an offer in either order.
    /// The title replaces the name of the first drop.
    /// </summary>
    private static OfferConfig Titled(
        OfferConfig offer,
        string icon,
        OfferBackName back,
        OfferBackSize size = OfferBackSize.Small
    )
    {
        var look = offer.PresentationConfig;
        look.IconName = icon;
        look.BackName = back;
        look.ShopBackSize = size;
        look.PopupTitle = $"Shop/Offer_{offer.Id}";
        return offer;
    }

    /// <summary>An offer that can be bought again and again, pictured and named after its first drop.</summary>
    private OfferConfig Offer(string id, OfferGroup group, Price price, params ContentDropConfigBase[] drops) =>
        new()
        {
            Id = id,
            Group = group,
            Price = price,
            ContentPackId = book.AllOf($"offer_{id}", drops),
            ActivationConditionId = book.When(Condition.Always),
            DeactivationConditionId = book.When(Condition.Never),
            TokensConsumption = 1,
            ActivityInterval = 30 * Day,
            PresentationConfig = new()
            {
                ShowInShop = true,
                IconName = drops[0].Shown().IconName,
                PopupTitle = drops[0].Shown().Name,
                PopupDescription = $"Shop/Description_{group}",
                DropLists = [new() { Title = "Shop/Drop_Contains", DropListItems = [.. drops.Select(Drops.Shown)] }],
            },
        };
}
