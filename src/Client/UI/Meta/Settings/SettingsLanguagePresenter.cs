/*
 * Builds the language page, with one nested button presenter per offered language. Choosing a
 * button writes that language to GameSettings.CurrentLanguage, and the button matching the current
 * language starts selected.
 */
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.NewUI.Localization;
using Tarnvale.Client.UI.Framework;

namespace Tarnvale.Client.UI.Meta;

public sealed class SettingsLanguagePresenter : BasePresenter<ISettingsLanguageView>
{
    /// <summary>
    /// The buttons appear in this order. Each entry must also be one that GetSupportedLanguageKey
    /// accepts, since its caption is looked up that way.
    /// </summary>
    private static readonly string[] Offered =
    [
        LocKeys.Languages.SupprtedLanguages.English,
        LocKeys.Languages.SupprtedLanguages.Russian,
    ];

    public SettingsLanguagePresenter(ISettingsLanguageView view)
        : base(view)
    {
        foreach (var language in Offered)
            Nest(new SettingsLanguageButtonPresenter(view.Add(), language));
        ShowView();
    }

    public override void Dispose()
    {
        // The buttons are removed last, after the base has finished with the presenters that use
        // them.
        base.Dispose();
        View.Clear();
    }
}

public sealed class SettingsLanguageButtonPresenter : BasePresenter<ISettingsLanguageButtonView>
{
    public SettingsLanguageButtonPresenter(ISettingsLanguageButtonView view, string language)
        : base(view)
    {
        view.Language = LocKeys.Languages.GetSupportedLanguageKey(language).Localized();
        Listen(
            handler => view.Selected += handler,
            handler => view.Selected -= handler,
            () => GameSettings.CurrentLanguage = language
        );
        // The listener is already attached here, so the silent call matters: it marks the current
        // language without writing the setting again.
        view.SelectSilently(language == GameSettings.CurrentLanguage);
        ShowView();
    }
}
