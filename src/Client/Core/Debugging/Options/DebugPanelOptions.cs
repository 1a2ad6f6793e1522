/*
 * Fills the debug panel with buttons and editable values, grouped by category. ListTools can run
 * at start-up, while ListPlayerOptions needs Main and follows later. Both set the category field
 * and then call one of the two List overloads, which register an entry and keep its handle. Labels
 * come from the source text of the argument unless one is given. Dispose releases all the handles
 * together.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using R3;
using Tarnvale.Client.Common.Utils.Extensions;
using Tarnvale.Client.Core.Flow;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Client.UI.Overlays;
using Tarnvale.Common.Logging;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.Debugging;

/// <summary>What the debug panel lists, by category.</summary>
public sealed class DebugPanelOptions(
    DebugPanel panel,
    IDebugOptionsPanel optionsImpl,
    IGameplayConfiguration gameplayConfig
) : IDisposable
{
    private readonly CompositeDisposable listed = new();
    /// <summary>
    /// Applies to the List calls that follow, so it must be set before them. It is passed on when
    /// an entry is added; changing it later does not move entries already listed.
    /// </summary>
    private string category = "";

    /// <summary>
    /// Replaces all filters with one of level None for each pair of category and provider: three
    /// categories and two providers make six filters. NotifyChanged comes last, when the set is
    /// complete.
    /// </summary>
    public static void DisableAll()
    {
        var configuration = LoggerConfiguration.Instance;
        configuration.Filters.Clear();
        foreach (var name in StaticLog.GetCategories())
        foreach (var provider in new[] { ConsoleLoggerProvider.FullName, FileLoggerProvider.FullName })
            configuration.Filters.Add(new LogFilterConfiguration(provider, name, LogLevel.None));
        configuration.NotifyChanged();
    }

    /// <summary>
    /// Hands over the text resource loader, from which the logger configuration reads its settings
    /// again.
    /// </summary>
    public static void Reload() => LoggerConfiguration.Instance.Reload(TextResources.Current.Load);

    /// <summary>What works before anyone has signed in.</summary>
    public void ListTools()
    {
        category = "Utilities";
        // The label is the argument's own text after its last dot, here "DebugUI". Renaming the
        // method therefore renames the entry.
        List(optionsImpl.DebugUI);
        List(optionsImpl.DebugErrorsAlert);

        category = "Logging";
        // Named by hand, as the category already says what is shown or hidden.
        List(optionsImpl.ShowLogSettingsUI, "Show");
        List(optionsImpl.HideLogSettingsUI, "Hide");
        List(DisableAll);
        List(Reload);

        category = "Graphics";
        List(optionsImpl.DecreaseQuality);
        List(optionsImpl.IncreaseQuality);
        List(optionsImpl.DecreaseMSAA);
        List(optionsImpl.IncreaseMSAA);
        // For a value the label comes from the reading lambda, here "UseLowFramerateOnUIScreens";
        // the writing one has no part in it.
        List(() => optionsImpl.UseLowFramerateOnUIScreens, value => optionsImpl.UseLowFramerateOnUIScreens = value);
    }

    public void ListPlayerOptions(Main main)
    {
        category = "Match";
        List(optionsImpl.NextMatchMode);
        List(optionsImpl.NextMatchMap);
        // Display only: the empty write discards typed text. The label must be given, because the
        // expression would yield "ToString()". The value changes through NextMatchMode, whose
        // entry refreshes the panel afterwards.
        List(() => main.CheatMatchMode.ToString(), _ => { }, "Mode");
        List(() => main.DefaultMatchMap.ToString(), _ => { }, "Map");
        List(() => optionsImpl.BotCount, value => optionsImpl.BotCount = value);
        List(optionsImpl.StartMatchInCheatRoom, closes: true);
        List(optionsImpl.AddBot);
        List(optionsImpl.ShowCheats, closes: true);

        category = "Account";
        List(optionsImpl.AccountLevelUp);
        List(optionsImpl.CompletePvpCheckPoint);
        List(optionsImpl.AddResources);
        List(optionsImpl.AddContent);
        // Two buttons share one method with opposite arguments, so both need a label of their own.
        List(() => optionsImpl.SetAnalyticsDisabled(true), "DisableAnalytics");
        List(() => optionsImpl.SetAnalyticsDisabled(false), "EnableAnalytics");
        // Without the given name the label would be "Forget()", the text after the last dot.
        List(() => optionsImpl.ConnectGoogle().Forget(), nameof(optionsImpl.ConnectGoogle));

        category = "Controls";
        List(optionsImpl.ShowSensitivityOptions, closes: true);
        // Values are read from the configuration directly but written through optionsImpl; both
        // sides must refer to the same configuration object, as they do when DebugOptionsPanel
        // creates this list.
        List(() => gameplayConfig.IsWeaponInAutoAttackMode, optionsImpl.SetAutoAttack);
        List(() => gameplayConfig.ControlSensitivity, optionsImpl.SetTouchpadSensitivity);
        List(() => gameplayConfig.RotationSpeed, optionsImpl.SetRotationSpeed);
        List(() => gameplayConfig.RotationSharpness, optionsImpl.SetRotationSharpness);
        List(() => gameplayConfig.LerpAdd, optionsImpl.SetLerpAdd);
        List(() => gameplayConfig.SpeedMin, optionsImpl.SetSpeedMin);

        category = "Network";
        List(optionsImpl.EnableInterpolator);
        List(optionsImpl.EnableExtrapolation);
        List(optionsImpl.InterpolateLostTicks);
        List(optionsImpl.RandomizeWorldTick);
        List(optionsImpl.RandomizeSimulationTick);
        List(() => optionsImpl.EnableThrottle, value => optionsImpl.EnableThrottle = value);
        // These two are unsigned, so a negative text does not parse and is ignored.
        List(() => optionsImpl.ThrottleIntervalMs, value => optionsImpl.ThrottleIntervalMs = value);
        List(() => optionsImpl.ThrottleThresholdMs, value => optionsImpl.ThrottleThresholdMs = value);
    }

    public void Dispose() => listed.Dispose();

    /// <summary>
    /// Without a dot LastIndexOf returns -1, the slice starts at 0 and the whole text is kept, as
    /// for "DisableAll".
    /// </summary>
    private static string MemberOf(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    /// <param name="closes">For what shows its result beneath the panel.</param>
    private void List(
        Action action,
        [CallerArgumentExpression(nameof(action))] string name = "",
        bool closes = false
    ) =>
        listed.Add(
            panel.AddAction(
                category,
                MemberOf(name),
                () =>
                {
                    // The action runs first so that the refresh shows its result.
                    action();
                    // Can hide the panel but not open it: with closes false the visibility stays
                    // as it is, even if the action changed it.
                    panel.IsVisible &= !closes;
                    panel.Refresh();
                }
            )
        );

    /// <summary>A text that is no value of the type, as one is while it is being typed, changes nothing.</summary>
    private void List<T>(Func<T> read, Action<T> write, [CallerArgumentExpression(nameof(read))] string name = "")
        where T : IParsable<T> =>
        listed.Add(
            panel.AddText(
                category,
                MemberOf(name),
                () => $"{read()}",
                text =>
                {
                    // Parsing uses the invariant culture, so what counts as a valid number does
                    // not depend on the device's language.
                    if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
                        write(value);
                }
            )
        );
}
