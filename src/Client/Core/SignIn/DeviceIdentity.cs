using System.Security.Cryptography;
using System.Text;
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

    private static readonly Lock Gate = new();

    private string? deviceId;

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    public ApplicationStoreName GetApplicationStoreName() =>
        OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    public string GetCountryCode() => PhoneServices.Current.CountryCode;

    public string GetDeviceLocaleCountryCode() =>
        string.IsNullOrWhiteSpace(GetCountryCode()) ? DefaultCountryCode : GetCountryCode();

    /// <summary>
    /// The preferences are rewritten with every setting and can be damaged from outside, so the key also lives in a
    /// file of its own, written when the key is made or found missing there, beside a hash that shows it whole. One
    /// damaged file never costs the account: a copy that its hash vouches for wins over whatever the preferences hold,
    /// and a copy that it does not is mended from the preferences.
    /// </summary>
    private static string LoadOrCreate()
    {
        // The game holds two instances, and two keys made at once would be two accounts.
        lock (Gate)
        {
            var preferences = Preferences.Current;
            var copyPath = Path.Combine(PersistentData.Current.Folder, CopyFileName);
            var (copy, vouched) = ReadCopy(copyPath);
            var stored = preferences.GetString(PrefsDeviceIdentityKey);
            if (stored != "" && (stored == copy || !vouched))
            {
                if (!vouched || copy != stored)
                    MendCopy(copyPath, copy, stored);
                return stored;
            }

            string key;
            if (copy is not null)
            {
                key = copy;
                if (stored != "" || preferences.HoldsInt(PrefsDeviceIdentityKey))
                    AuthLog.LogWarning(
                        "The preferences held another value in place of the account key; the key was restored from {copy}, and the file was kept as {aside}.",
                        copyPath,
                        preferences.KeepCopyAside()
                    );
                else
                    AuthLog.LogWarning("The preferences held no account key; it was restored from {copy}.", copyPath);
                if (!vouched)
                    WriteCopy(copyPath, key);
            }
            else
            {
                key = Guid.NewGuid().ToString();
                AuthLog.LogWarning(
                    "No account key is stored, neither in the preferences nor in {copy}: a new key was made, and a new account will be registered with it.",
                    copyPath
                );

                // The copy first: whatever stops the game between the two writes leaves the key in one of them.
                WriteCopy(copyPath, key);
            }

            preferences.SetString(PrefsDeviceIdentityKey, key);

            // Losing it to a power cut would lose the account that is about to be registered with it.
            preferences.Save();
            return key;
        }
    }

    /// <summary>
    /// The key that the copy holds, or null when it holds none. Vouched when its hash matches; a bare key in the
    /// stored form, as the copy was first written, is taken but not vouched for.
    /// </summary>
    private static (string? Key, bool Vouched) ReadCopy(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (null, false);
        }

        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines is [var key, var hash] && key != "" && hash == HashOf(key))
            return (key, true);
        if (lines is [var bare] && Guid.TryParseExact(bare, "D", out var guid) && guid.ToString() == bare)
            return (bare, false);
        return (null, false);
    }

    /// <summary>Writes the key that the preferences hold to the copy; a copy that held something else is kept aside.</summary>
    private static void MendCopy(string path, string? copy, string key)
    {
        if (File.Exists(path) && copy != key)
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(n => $"{path}.damaged-{n}")
                .First(name => !File.Exists(name));
            try
            {
                File.Move(path, aside);
                AuthLog.LogWarning(
                    "The copy of the account key in {copy} is damaged; it was kept as {aside} and written anew from the preferences.",
                    path,
                    aside
                );
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                AuthLog.LogWarning(
                    "The damaged copy of the account key in {copy} could not be kept aside: {reason}",
                    path,
                    exception.Message
                );
                return;
            }
        }
        WriteCopy(path, key);
    }

    private static string HashOf(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    private static void WriteCopy(string path, string key)
    {
        try
        {
            AtomicFile.WriteAllText(path, $"{key}\n{HashOf(key)}\n");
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
