/*
 * Wires the left side of the lobby: the shop tile, the chests tile and the settings button. Both
 * tiles lead to the shop screen and differ in the offer group they pass and the attention marker
 * they follow, so ShopTile builds a nested presenter for either. The settings button has no such
 * presenter and is listened to here.
 */
using Tarnvale.Client.NewUI.AttentionIndication;
using Tarnvale.Client.UI.Framework;
using Tarnvale.Common.Metagame.Entities;

namespace Tarnvale.Client.UI.Meta;

public sealed class LobbyLeftHUDPresenter : BasePresenter<ILobbyLeftHUDView>
{
    public LobbyLeftHUDPresenter(
        ILobbyLeftHUDView view,
        IScreensController screensController,
        IAttentionSource attentionSource,
        ShopScreenContextFactory shopScreenContextFactory,
        SettingsScreenContextFactory settingsScreenContextFactory
    )
        : base(view)
    {
        ShopTile(view.ShopButton, null, StringAttentionTargetIdentifiers.LobbyScreen.SHOP_BUTTON);
        ShopTile(view.ChestsButton, OfferGroup.Chest, StringAttentionTargetIdentifiers.LobbyScreen.CHESTS_BUTTON);
        // Queues a pop-up where the tiles switch screens, so the lobby is not left.
        Listen(
            handler => view.SettingsButtonClicked += handler,
            handler => view.SettingsButtonClicked -= handler,
            () =>
                screensController.EnqueuePopUp<SettingsScreen, SettingsScreenContext>(
                    settingsScreenContextFactory.Create([
                        SettingsTabName.Main,
                        SettingsTabName.Controls,
                        SettingsTabName.Language,
                    ])
                )
        );
        ShowView();

        // A null group opens the shop without naming a section. The context is created at the
        // click, not when the tile is wired.
        void ShopTile(ILobbyTileButtonView tile, OfferGroup? group, string badge) =>
            Nest(
                new LobbyTileButtonPresenter(
                    tile,
                    () =>
                        screensController.SwitchTo<ShopScreen, ShopScreenContext>(
                            shopScreenContextFactory.Create(group)
                        ),
                    attentionSource,
                    new StringAttentionTargetIdentity(badge)
                )
            );
    }
}
