using System.Globalization;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Client.Core.Phone;

/// <summary>
/// The outside services that a phone has. Each starts as its desktop stand-in, which never reports a success that did
/// not happen; a host that has the real thing sets it before the game starts.
/// </summary>
public sealed class PhoneServices
{
    public static PhoneServices Current => World.Current.Module<PhoneServices>();

    public IStoreService Store { get; set; } = new UnavailableStore();

    /// <summary>Developers buy through the purchase emulator instead of <see cref="Store"/>.</summary>
    public bool EmulatePurchases { get; set; }
    public IAnalyticsService Analytics { get; set; } = new SilentAnalytics();
    public IAttributionService Attribution { get; set; } = new SilentAnalytics();
    public IAppEventsService AppEvents { get; set; } = new SilentAnalytics();
    public IPlayGamesService PlayGames { get; set; } = new AbsentPlayGames();

    /// <summary>The lookup is off while there is no address.</summary>
    public Uri? GeoIpAddress { get; set; }
    public string GeoIpAccessKey { get; set; } = "";

    /// <summary>The country of the device's locale; empty when it names none.</summary>
    public string CountryCode { get; set; } = CountryOf(Locale());

    /// <summary>The "GB" of "en_GB.UTF-8" or "en-GB".</summary>
    public static string CountryOf(string locale) =>
        locale.Split('.', '@')[0].Split('_', '-') is [_, .., { Length: 2 } country] ? country : "";

    // The game runs with invariant globalisation, so the environment knows more than the current culture does.
    private static string Locale() =>
        new[] { "LC_ALL", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value))
        ?? CultureInfo.CurrentCulture.Name;
}
