/*
 * Defines the settings tabs and the data the settings screen is opened with. The caller chooses
 * just the tabs.
 */
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

/// <summary>
/// Member names matter beyond the code: the tab view builds its localization keys from them, so
/// renaming Main would change the key "PopUPs/Settings_Tab_Main".
/// </summary>
public enum SettingsTabName
{
    Main = 0,
    Controls = 1,
    Language = 2,
}

public sealed record SettingsScreenContext(
    Main Model,
    IGameplayConfiguration GameplayConfiguration,
    IAppConfiguration AppConfiguration,
    IScreensController ScreensController,
    IEnumerable<SettingsTabName> Tabs
);

public sealed class SettingsScreenContextFactory(IServiceProvider services)
    : ScreenContextFactory<SettingsScreenContext>(services)
{
    public SettingsScreenContext Create(IEnumerable<SettingsTabName> tabs) => Build(tabs);
}
