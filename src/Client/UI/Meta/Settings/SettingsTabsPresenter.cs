/*
 * Decides which settings pages exist and which one is visible. The constructor activates a tab
 * button and builds a page presenter for each requested tab, then opens the main page. From then
 * on, each TabSelected event runs ShowTab, which works on the presenters kept in the dictionary.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Metagame.Entities;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class SettingsTabsPresenter : BasePresenter<ISettingsTabsView>
{
    /// <summary>
    /// Holds the offered tabs alone, so it also tells ShowTab which pages may be shown or hidden.
    /// </summary>
    private readonly Dictionary<SettingsTabName, BasePresenter> tabPresenters = [];

    public SettingsTabsPresenter(
        ISettingsTabsView view,
        IGameplayConfiguration gameplayConfiguration,
        IAppConfiguration appConfiguration,
        Player player,
        IEnumerable<SettingsTabName> tabs
    )
        : base(view)
    {
        Listen<SettingsTabName>(
            handler => view.TabSelected += handler,
            handler => view.TabSelected -= handler,
            ShowTab
        );
        // Distinct keeps a repeated tab from getting a second presenter on the same page view,
        // which would handle each of the player's changes twice.
        foreach (var tab in tabs.Distinct())
            tabPresenters[tab] = Nest(Present(tab));
        // Must follow the loop. The page presenters show their views as they are built, so with
        // Main and Controls both pages are up until this call hides Controls.
        ShowTab(SettingsTabName.Main);
        ShowView();

        // Activates the tab's button as well as building its page, so a tab that is not requested
        // keeps its button hidden.
        BasePresenter Present(SettingsTabName tab)
        {
            switch (tab)
            {
                case SettingsTabName.Main:
                    view.IsMainTabActive = true;
                    return new SettingsMainPresenter(
                        view.SettingsMainView,
                        gameplayConfiguration,
                        appConfiguration,
                        player
                    );
                case SettingsTabName.Controls:
                    view.IsControlsTabActive = true;
                    return new SettingsControlsPresenter(view.SettingsControlsView, gameplayConfiguration);
                case SettingsTabName.Language:
                    view.IsLanguageTabActive = true;
                    return new SettingsLanguagePresenter(view.SettingsLanguageView);
                default:
                    // Names the constructor's tabs parameter, since that is where the unsupported
                    // value came from.
                    throw new ArgumentOutOfRangeException(nameof(tabs), tab, "Settings tab name not supported");
            }
        }
    }

    private void ShowTab(SettingsTabName tab)
    {
        // The other pages are hidden before the chosen one is shown, because they occupy the same
        // area.
        foreach (var (name, presenter) in tabPresenters)
            if (name != tab)
                presenter.HideView();
        // A tab that was not offered has no entry, and the null check then makes this step do
        // nothing.
        tabPresenters.GetValueOrDefault(tab)?.ShowView();
    }
}
