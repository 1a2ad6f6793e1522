using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Common;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>Names this installation. The identifier is the account's only credential, so logs must mask it.</summary>
public sealed class DeviceIdentity(IAppConfiguration appConfiguration)
{
    private const string PrefsDeviceIdentityKey = PlayerPrefsExtensions.PREFS_DEVICE_IDENTITY_KEY;
    private const string DefaultCountryCode = "US";

    private string? deviceId;

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    public ApplicationStoreName GetApplicationStoreName() =>
        OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    public string GetCountryCode() => PhoneServices.Current.CountryCode;

    public string GetDeviceLocaleCountryCode() =>
        string.IsNullOrWhiteSpace(GetCountryCode()) ? DefaultCountryCode : GetCountryCode();

    private static string LoadOrCreate()
    {
        var preferences = Preferences.Current;
        if (preferences.GetString(PrefsDeviceIdentityKey) is "")
        {
            preferences.SetString(PrefsDeviceIdentityKey, Guid.NewGuid().ToString());

            // Losing it to a power cut would lose the account that is about to be registered with it.
            preferences.Save();
        }

        return preferences.GetString(PrefsDeviceIdentityKey);
    }
}
