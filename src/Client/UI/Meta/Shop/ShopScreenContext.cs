/*
 * Carries what the shop screen needs to open: the game model, the screen controller and the
 * factories for the screens it can lead to. The factory builds it from the service provider and
 * adds the group to open at.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed record ShopScreenContext(
    Main Model,
    IScreensController ScreensController,
    OfferScreenContextFactory OfferScreenContextFactory,
    LobbyScreenContextFactory LobbyScreenContextFactory,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    ChestsScreenContextFactory ChestsScreenContextFactory
)
{
    /// <summary>Null leaves the choice to the shop.</summary>
    public OfferGroup? InitialOfferGroup { get; init; }
}

public sealed class ShopScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<ShopScreenContext>(services)
{
    /// <summary>
    /// The group is not a service, so it is set on a copy of the built record.
    /// </summary>
    public ShopScreenContext Create(OfferGroup? offerGroup = null) => Build() with { InitialOfferGroup = offerGroup };
}
