using System.Globalization;
using Tarnvale.Engine.UI;

namespace Tarnvale.Client.NewUI.Localization;

public static class LocalizedExtensions
{
    /// <summary>The text of a key in the current language; without one, the key between dashes.</summary>
    public static string Localized(this string key) => Engine.UI.Localization.Current.Translate(key);

    /// <summary>The same, with its numbered holes filled.</summary>
    public static string Localized(this string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, key.Localized(), values);

    /// <summary>The label then follows changes of language.</summary>
    public static void SetLocalizedText(this Label label, string key) => label.Key = key;
}
