/*
 * Runs the settings pop-up as a whole. It closes the pop-up on request and leaves the pages to a
 * nested SettingsTabsPresenter, which receives the player, the configurations and the list of tabs
 * to offer.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>Every change is stored at once; there is nothing to confirm.</summary>
public sealed class SettingsPresenter : BasePresenter<ISettingsView>
{
    public SettingsPresenter(
        ISettingsView view,
        Player player,
        IGameplayConfiguration gameplayConfiguration,
        IAppConfiguration appConfiguration,
        IScreensController screensController,
        IEnumerable<SettingsTabName> tabs
    )
        : base(view)
    {
        // Closing just asks the screens controller to close the pop-up. No values are saved or
        // rolled back here.
        Listen(
            handler => view.CloseButtonClickedEvent += handler,
            handler => view.CloseButtonClickedEvent -= handler,
            screensController.ClosePopUp
        );
        // Nested before ShowView, so the tabs are set up by the time the pop-up is shown.
        Nest(new SettingsTabsPresenter(view.SettingsTabsView, gameplayConfiguration, appConfiguration, player, tabs));
        ShowView();
    }
}
