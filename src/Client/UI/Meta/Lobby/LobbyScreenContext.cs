/*
 * Carries the lobby's dependencies in one immutable record: the game model, the screens
 * controller, and the factories from which contexts for further screens can be made. The factory
 * names only the rating configuration itself and leaves the rest of the record to Build in its
 * base class.
 */
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Match.Characters;
using Tarnvale.Client.Metagame.Configuration;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;

namespace Tarnvale.Client.UI.Meta;

public sealed record LobbyScreenContext(
    Main Model,
    IScreensController ScreensController,
    CharacterCreator CharacterCreator,
    SettingsScreenContextFactory SettingsScreenContextFactory,
    InventoryScreenContextFactory InventoryScreenContextFactory,
    ChangeNameScreenContextFactory ChangeNameScreenContextFactory,
    BattleModeSelectionScreenContextFactory BattleModeSelectionScreenContextFactory,
    OfferScreenContextFactory OfferScreenContextFactory,
    ShopScreenContextFactory ShopScreenContextFactory,
    RewardScreenContextFactory RewardScreenContextFactory,
    RankUpScreenContextFactory RankUpScreenContextFactory,
    QuestsScreenContextFactory QuestsScreenContextFactory,
    RanksProgressScreenContextFactory RanksProgressScreenContextFactory,
    IPvpRatingConfiguration PvpRatingConfiguration
);

public sealed class LobbyScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<LobbyScreenContext>(services)
{
    /// <summary>
    /// The configuration is read from its provider on each call, so a context holds what the
    /// provider offered when it was made.
    /// </summary>
    public LobbyScreenContext Create() => Build(Service<IConfigurationsProvider>().PvpRatingConfiguration);
}
