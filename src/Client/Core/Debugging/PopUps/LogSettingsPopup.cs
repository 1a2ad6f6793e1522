/*
 * Shows a table with one row per log category and one column per logger provider, where arrows
 * move a level up or down. Each cell holds its own filter and raises an event when it is clicked.
 * Apply answers by replacing the matching filter in the shared logger configuration, saving it and
 * notifying listeners. The buttons at the bottom run the same click methods on the stored cells,
 * so a bulk change takes the same path as a single one.
 */
using Microsoft.Extensions.Logging;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.UI.Look;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common.Logging;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Debugging;

/// <summary>The lowest logged level of every category, for each provider. A change holds until the game is closed.</summary>
public sealed class LogSettingsPopup : Element
{
    private const float CategoryWidth = 280;
    /// <summary>
    /// This order sets both the headers and the cells, which keeps the columns aligned. Headers use
    /// the short type name, filters the full one.
    /// </summary>
    private static readonly Type[] Providers = [typeof(ConsoleLoggerProvider), typeof(FileLoggerProvider)];

    private readonly List<LogControlElementView> logSettingsControls = [];

    public LogSettingsPopup() =>
        this.Fill()
            .With(
                Kit.Dialog(
                        1320,
                        Kit.Title().Plain("Log levels"),
                        Kit.Row([
                            Kit.Spacer(),
                            .. Providers.Select(provider =>
                                Kit.Label().Plain(provider.Name).Wide(LogControlElementView.CellWidth)
                            ),
                        ]),
                        Kit.ScrollColumn([.. StaticLog.GetCategories().Select(Row)]).Tall(600),
                        Kit.Row(
                            Kit.IconButton("chevron_left", () => ChangeAll(cell => cell.LeftArrowClicked()))
                                .Named("ChangeAllLeft"),
                            Kit.Button("", () => ChangeAll(cell => cell.Reset()))
                                .Named("ResetAll")
                                .Set(button => button.Label.Plain("Reset all")),
                            Kit.IconButton("chevron_right", () => ChangeAll(cell => cell.RightArrowClicked()))
                                .Named("ChangeAllRight")
                        )
                    )
                    .WithClose(CloseLogSettings)
            );

    public void CloseLogSettings() => Destroy();

    /// <summary>
    /// Subscribed only while enabled, so the panel doesn't go on calling a popup that has been
    /// destroyed.
    /// </summary>
    protected override void OnEnabled() => DebugPanel.Current.VisibilityChanged += OnPanelVisibilityChanged;

    protected override void OnDisabled() => DebugPanel.Current.VisibilityChanged -= OnPanelVisibilityChanged;

    /// <summary>
    /// The popup closes along with the debug panel.
    /// </summary>
    private void OnPanelVisibilityChanged(bool isVisible)
    {
        if (!isVisible)
            CloseLogSettings();
    }

    private Element Row(string category) =>
        Kit.Row([
            Kit.Label().Plain(category).Left().AtLeast(CategoryWidth).Grow(),
            .. Providers.Select(provider => Cell(provider.FullName!, category)),
        ]);

    /// <summary>
    /// Shows the level of the matching filter with the longest category, or Trace when none
    /// matches. Given Warning for no category and Debug for "Net", the "Net" cell shows Debug and a
    /// "UI" cell shows Warning.
    /// </summary>
    private LogControlElementView Cell(string provider, string category)
    {
        // A filter with no category covers every category of its provider; showing Trace for those would be untrue.
        var inForce = LoggerConfiguration
            .Instance.Filters.Where(filter =>
                filter.ProviderName == provider
                && (filter.Category == category || string.IsNullOrEmpty(filter.Category))
            )
            .MaxBy(filter => filter.Category?.Length ?? 0);
        var cell = new LogControlElementView(
            new LogFilterConfiguration(provider, category, inForce?.Level ?? LogLevel.Trace)
        );
        // Building a cell raises no event, so opening the popup leaves the configuration as it
        // was.
        cell.LogSettingOnClicked += Apply;
        logSettingsControls.Add(cell);
        return cell;
    }

    /// <summary>
    /// Each cell raises its own event, so the configuration is saved and announced once per cell:
    /// 10 categories with two providers make 20 times.
    /// </summary>
    private void ChangeAll(Action<LogControlElementView> change) => logSettingsControls.ForEach(change);

    private static void Apply(LogFilterConfiguration changed)
    {
        var configuration = LoggerConfiguration.Instance;
        // Removing the exact pair first leaves one filter for it. A filter without a category
        // stays and still covers the other categories.
        configuration.Filters.RemoveAll(filter =>
            (filter.ProviderName, filter.Category) == (changed.ProviderName, changed.Category)
        );
        configuration.Filters.Add(changed);
        configuration.Save();
        // Comes last, so listeners that read the configuration find the new filter in it.
        configuration.NotifyChanged();
    }
}

/// <summary>One category's level for one provider.</summary>
public sealed class LogControlElementView : Element
{
    internal const float CellWidth = 420;

    private readonly Label title;
    private LogFilterConfiguration filter;

    public LogControlElementView(LogFilterConfiguration logFilter)
    {
        filter = logFilter;
        this.Wide(CellWidth)
            .AsRow(
                Kit.IconButton("chevron_left", LeftArrowClicked, 52),
                Kit.Label().Plain($"{filter.Level}").Grow().As(out title),
                Kit.IconButton("chevron_right", RightArrowClicked, 52)
            );
    }

    public event Action<LogFilterConfiguration>? LogSettingOnClicked;

    /// <summary>
    /// Lower levels log more: from Information (2) this goes to Debug (1).
    /// </summary>
    public void LeftArrowClicked() => ChangeLogLevel(filter.Level - 1);

    public void RightArrowClicked() => ChangeLogLevel(filter.Level + 1);

    /// <summary>
    /// Goes to Error for any category, not back to the level shown when the popup opened.
    /// </summary>
    public void Reset() => ChangeLogLevel(LogLevel.Error);

    private void ChangeLogLevel(LogLevel level)
    {
        // A step past either end keeps the level: Trace (0) minus 1 and None (6) plus 1 are
        // undefined. The event is still raised, so such a click stores the shown level as this
        // category's own filter.
        filter = new(filter.ProviderName, filter.Category, Enum.IsDefined(level) ? level : filter.Level);
        title.Text = $"{filter.Level}";
        LogSettingOnClicked?.Invoke(filter);
    }
}
