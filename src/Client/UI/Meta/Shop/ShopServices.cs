using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.Utils.ColorsSettings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>What every section and cell of the shop works with.</summary>
public sealed record ShopServices(
    MetaGame Meta,
    IScreensController ScreensController,
    PriceColorsSettings PriceColorsSettings,
    OfferScreenContextFactory OfferScreenContextFactory,
    ChestsScreenContextFactory ChestsScreenContextFactory
);
