/*
 * Wires the right side of the lobby. The inventory and offer tiles get the common tile presenter,
 * which is handed their click action and marker identity; the league and quests tiles have
 * presenters of their own. Clicks on the battle pass and the quests are handled here through
 * OnClick. The event tile is left out, as the view keeps it hidden.
 */
using Tarnvale.Client.Meta.Entities;
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Inventory;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class LobbyRightHUDPresenter : BasePresenter<ILobbyRightHUDView>
{
    public LobbyRightHUDPresenter(
        ILobbyRightHUDView view,
        IScreensController screensController,
        InventoryScreenContextFactory inventoryScreenContextFactory,
        ShopScreenContextFactory shopScreenContextFactory,
        RanksProgressScreenContextFactory ranksProgressScreenContextFactory,
        QuestsScreenContextFactory questsScreenContextFactory,
        MetaGame metaGame
    )
        : base(view)
    {
        var attentionSource = metaGame.AttentionSource;
        // This tile gets no presenter to drive its marker, so the marker is hidden by hand; a
        // click shows a hint and opens no screen.
        view.BattlePassButton.AttentionMarkerView.Hide();
        OnClick(
            view.BattlePassButton,
            () => screensController.ShowHint(LocKeys.HintsKeys.LOBBY_BATTLE_PASS.Localized())
        );
        Nest(
            new LobbyTileButtonPresenter(
                view.InventoryButton,
                () =>
                    screensController.SwitchTo<InventoryScreen, InventoryScreenContext>(
                        inventoryScreenContextFactory.Create()
                    ),
                attentionSource,
                Badge(StringAttentionTargetIdentifiers.LobbyScreen.INVENTORY_BUTTON)
            )
        );
        // Gets the whole MetaGame, since it compares ratings, and handles the click on its tile
        // itself, so no OnClick is needed here.
        Nest(
            new LeagueButtonPresenter(
                view.LeaqueView,
                metaGame,
                ranksProgressScreenContextFactory,
                attentionSource,
                Badge(StringAttentionTargetIdentifiers.LobbyScreen.LEAGUE_BUTTON),
                screensController
            )
        );
        Nest(
            new LobbyTileButtonPresenter(
                view.OfferButton,
                () =>
                    screensController.SwitchTo<ShopScreen, ShopScreenContext>(
                        shopScreenContextFactory.Create(OfferGroup.Offer)
                    ),
                attentionSource,
                Badge(StringAttentionTargetIdentifiers.LobbyScreen.OFFERS_BUTTON)
            )
        );
        Nest(
            new QuestsButtonPresenter(
                view.QuestsButton,
                metaGame,
                attentionSource,
                Badge(StringAttentionTargetIdentifiers.LobbyScreen.QUESTS_BUTTON)
            )
        );
        // QuestsButtonPresenter is given no screens controller, so the way to the quests screen is
        // wired here.
        OnClick(
            view.QuestsButton,
            () => screensController.SwitchTo<QuestsScreen, QuestsScreenContext>(questsScreenContextFactory.Create())
        );
        ShowView();
    }

    private static StringAttentionTargetIdentity Badge(string target) => new(target);

    /// <summary>
    /// Both lambdas take the handler from Listen, so the delegate that was added can also be the
    /// one removed.
    /// </summary>
    private void OnClick(ILobbyTileButtonView tile, Action action) =>
        Listen(handler => tile.ClickedEvent += handler, handler => tile.ClickedEvent -= handler, action);
}
