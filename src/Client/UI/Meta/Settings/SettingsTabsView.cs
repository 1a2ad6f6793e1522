/*
 * Shows a row of tab buttons above a shared area that holds the three settings pages. The view
 * creates all pages up front but does not switch between them: a click raises TabSelected, and the
 * presenter shows and hides the pages. The presenter also activates the buttons of the tabs on
 * offer.
 */
using Tarnvale.Client.UI.Framework;
using Tarnvale.Client.UI.Look;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.UI.Meta;

public interface ISettingsTabsView : IView
{
    event Action<SettingsTabName>? TabSelected;

    ISettingsMainView SettingsMainView { get; }
    ISettingsControlsView SettingsControlsView { get; }
    ISettingsLanguageView SettingsLanguageView { get; }
    bool IsMainTabActive { set; }
    bool IsControlsTabActive { set; }
    bool IsLanguageTabActive { set; }
}

/// <summary>Every tab starts hidden. The pages share one size, so the pop-up stays still between them.</summary>
public sealed class SettingsTabsView : View, ISettingsTabsView
{
    /// <summary>
    /// Joins the tab buttons so that they act as alternatives. It must exist before the constructor
    /// body calls Tab.
    /// </summary>
    private readonly ToggleGroup group = new();
    private readonly Toggle mainTab;
    private readonly Toggle controlsTab;
    private readonly Toggle languageTab;

    public SettingsTabsView()
    {
        this.AsColumn(
                Kit.Row(
                    Tab(SettingsTabName.Main).As(out mainTab),
                    Tab(SettingsTabName.Controls).As(out controlsTab),
                    Tab(SettingsTabName.Language).As(out languageTab)
                ),
                Kit.Group().Tall(480).As(out var pages)
            )
            .Gap(32);
        // Each page fills the same 480-high group, so they lie on top of one another and at most
        // one should be visible at a time.
        SettingsMainView = pages.Add(new SettingsMainView().Fill().Hidden());
        SettingsControlsView = pages.Add(new SettingsControlsView().Fill().Hidden());
        SettingsLanguageView = pages.Add(new SettingsLanguageView().Fill().Hidden());
        // Marks the main tab to match the page the presenter opens first. Being silent, it raises
        // no TabSelected.
        mainTab.SetIsOnSilently(true);
    }

    public event Action<SettingsTabName>? TabSelected;

    public ISettingsMainView SettingsMainView { get; }
    public ISettingsControlsView SettingsControlsView { get; }
    public ISettingsLanguageView SettingsLanguageView { get; }

    /// <summary>
    /// Controls whether the tab's button is available at all, not whether its page is the open one.
    /// The two properties below do the same for their tabs.
    /// </summary>
    public bool IsMainTabActive
    {
        set => mainTab.SetActive(value);
    }

    public bool IsControlsTabActive
    {
        set => controlsTab.SetActive(value);
    }

    public bool IsLanguageTabActive
    {
        set => languageTab.SetActive(value);
    }

    /// <summary>
    /// Builds a hidden button whose caption key ends in the enum member's name, so Language gives
    /// "PopUPs/Settings_Tab_Language". The click handler captures the same name, which ties each
    /// button to its tab.
    /// </summary>
    private Toggle Tab(SettingsTabName name) =>
        Kit.Tab($"PopUPs/Settings_Tab_{name}", group).Wide(320).Hidden().OnChosen(() => TabSelected?.Invoke(name));
}
