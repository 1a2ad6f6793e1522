using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.Phone;
using Tarnvale.Client.Core.Settings;
using Tarnvale.Client.Logging.Local;
using Tarnvale.Common;
using Tarnvale.Engine.Storage;

namespace Tarnvale.Client.Core.SignIn;

/// <summary>Names this installation. The identifier is the account's only credential, so logs must mask it.</summary>
public sealed class DeviceIdentity(IAppConfiguration appConfiguration)
{
    private const string PrefsDeviceIdentityKey = PlayerPrefsExtensions.PREFS_DEVICE_IDENTITY_KEY;
    private const string DefaultCountryCode = "US";
    private const string CopyFileName = "device-identity";

    private string? deviceId;

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    public ApplicationStoreName GetApplicationStoreName() =>
        OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    public string GetCountryCode() => PhoneServices.Current.CountryCode;

    public string GetDeviceLocaleCountryCode() =>
        string.IsNullOrWhiteSpace(GetCountryCode()) ? DefaultCountryCode : GetCountryCode();

    /// <summary>
    /// The preferences are rewritten with every setting and can be damaged from outside, so the key also lives in a
    /// file of its own that is written only when the key is made or found missing there: one damaged file never costs
    /// the account.
    /// </summary>
    private static string LoadOrCreate()
    {
        var preferences = Preferences.Current;
        var copyPath = Path.Combine(PersistentData.Current.Folder, CopyFileName);
        var copy = ReadCopy(copyPath);
        var key = preferences.GetString(PrefsDeviceIdentityKey);
        if (key is "")
        {
            if (preferences.HoldsInt(PrefsDeviceIdentityKey))
                AuthLog.LogWarning(
                    "The preferences held a number in place of the account key; the file was kept as {aside}.",
                    preferences.KeepCopyAside()
                );

            if (copy is null)
            {
                key = Guid.NewGuid().ToString();
                AuthLog.LogWarning(
                    "No account key is stored, neither in the preferences nor in {copy}: a new key was made, and a new account will be registered with it.",
                    copyPath
                );
            }
            else
            {
                key = copy;
                AuthLog.LogWarning("The preferences held no account key; it was restored from {copy}.", copyPath);
            }

            // The copy first: whatever stops the game between the two writes leaves the key in one of them.
            WriteCopy(copyPath, key);
            preferences.SetString(PrefsDeviceIdentityKey, key);

            // Losing it to a power cut would lose the account that is about to be registered with it.
            preferences.Save();
        }
        else if (copy != key)
        {
            // An earlier version kept no copy; or the player brought a key from elsewhere, which is the one they use now.
            WriteCopy(copyPath, key);
        }

        return key;
    }

    /// <summary>Null when the copy is missing or holds no text that can be a key.</summary>
    private static string? ReadCopy(string path)
    {
        try
        {
            var text = File.ReadAllText(path).Trim();
            return text is "" || text.Any(c => char.IsControl(c) || c == '\uFFFD') ? null : text;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void WriteCopy(string path, string key)
    {
        try
        {
            AtomicFile.WriteAllText(path, key);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            AuthLog.LogWarning(
                "The copy of the account key could not be written to {copy}: {reason}",
                path,
                exception.Message
            );
        }
    }
}
