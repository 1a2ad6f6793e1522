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
    private const string SignedInKey = "DeviceSignedIn";

    private static readonly Lock Gate = new();

    private string? deviceId;

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    /// <summary>Whether a sign-in has worked from this data folder, with whichever key.</summary>
    public bool HasSignedIn => Preferences.Current.GetInt(SignedInKey) == 1;

    public void NoteSignedIn() => Preferences.Current.SetInt(SignedInKey, 1);

    public ApplicationStoreName GetApplicationStoreName() =>
        OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    public string GetCountryCode() => PhoneServices.Current.CountryCode;

    public string GetDeviceLocaleCountryCode() =>
        string.IsNullOrWhiteSpace(GetCountryCode()) ? DefaultCountryCode : GetCountryCode();

    /// <summary>
    /// The preferences are rewritten with every setting and can be damaged from outside, so the key also lives in a
    /// file of its own, written when the key is made or found missing there, beside a hash that shows it whole. One
    /// damaged file never costs the account: a copy that its hash vouches for wins over whatever the preferences hold,
    /// and a copy that it does not is kept aside and written anew. When neither holds a sound key, what still reads
    /// from the damaged copy is used, and a new key is made only when nothing does.
    /// </summary>
    private static string LoadOrCreate()
    {
        // The game holds two instances, and two keys made at once would be two accounts.
        lock (Gate)
        {
            var preferences = Preferences.Current;
            var copyPath = Path.Combine(PersistentData.Current.Folder, CopyFileName);
            var copy = ReadCopy(copyPath);
            var stored = preferences.GetString(PrefsDeviceIdentityKey);
            // A stored value that is not a key in its stored form is damage too, and a key that reads from the copy
            // comes before it.
            var key =
                copy.Vouched ? copy.Key!
                : IsKey(stored) ? stored
                : copy.Key ?? (stored != "" ? stored : Guid.NewGuid().ToString());

            // Nothing is written over a copy that holds anything but this key in its sound form. One that cannot be
            // moved aside is left where it is, and the key goes on in the preferences alone.
            var keepAside = copy.Damaged || (copy.Key is not null && copy.Key != key);
            var aside = keepAside ? SetCopyAside(copyPath) : null;
            var kept = aside ?? copyPath;
            if (stored == key)
            {
                if (aside is not null)
                    AuthLog.LogWarning(
                        "The copy of the account key in {copy} is damaged; it was kept as {aside} and written anew from the preferences.",
                        copyPath,
                        aside
                    );
            }
            else if (copy.Key is null && copy.Damaged)
                AuthLog.LogWarning(
                    "No account key could be read, neither from the preferences nor from {copy}, whose damaged text was kept as {aside}: a new key was made, and a new account will be registered with it.",
                    copyPath,
                    kept
                );
            else if (copy.Key is null)
                AuthLog.LogWarning(
                    "No account key is stored, neither in the preferences nor in {copy}: a new key was made, and a new account will be registered with it.",
                    copyPath
                );
            else
            {
                if (copy is { Damaged: true, Vouched: true })
                    AuthLog.LogWarning(
                        "The copy of the account key in {copy} is damaged, but its hash gave the key back whole, and the key is taken from it; the damaged copy was kept as {aside}.",
                        copyPath,
                        kept
                    );
                else if (copy.Damaged)
                    AuthLog.LogWarning(
                        "No sound account key is left: the preferences hold none, and its copy in {copy} is damaged. The key that still reads from the copy is used, though its hash does not vouch for it; the damaged copy was kept as {aside}.",
                        copyPath,
                        kept
                    );

                if (stored != "" || preferences.HoldsInt(PrefsDeviceIdentityKey))
                    AuthLog.LogWarning(
                        "The preferences held another value in place of the account key; the key was restored from {copy}, and the file was kept as {aside}.",
                        copyPath,
                        preferences.KeepCopyAside()
                    );
                else if (!copy.Damaged)
                    AuthLog.LogWarning("The preferences held no account key; it was restored from {copy}.", copyPath);
            }

            // The copy first: whatever stops the game between the two writes leaves the key in one of them.
            if (!(keepAside && aside is null) && !(copy is { Vouched: true, Damaged: false } && copy.Key == key))
                WriteCopy(copyPath, key);
            if (stored != key)
            {
                preferences.SetString(PrefsDeviceIdentityKey, key);

                // Losing it to a power cut would lose the account that is about to be registered with it.
                preferences.Save();
            }
            return key;
        }
    }

    /// <summary>What the copy holds.</summary>
    /// <param name="Key">The key that reads from it, or null when none does.</param>
    /// <param name="Vouched">Its hash shows the key whole.</param>
    /// <param name="Damaged">It is neither the key beside its hash nor the bare key in the stored form, as the copy was
    /// first written.</param>
    private readonly record struct CopyReading(string? Key, bool Vouched, bool Damaged);

    private static CopyReading ReadCopy(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that is there but cannot be read is kept, as a damaged one is.
            return new(null, false, File.Exists(path));
        }

        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (lines is [var key, var hash] && key != "" && hash == HashOf(key))
            return new(key, true, false);
        if (lines is [var bare] && IsKey(bare))
            return new(bare, false, false);

        if (lines is [var damagedKey, var vouching, ..] && Mend(damagedKey, vouching) is { } mended)
            return new(mended, true, true);
        return new(lines is [var first, ..] && IsKey(first) ? first : null, false, true);
    }

    /// <summary>
    /// The key that one changed, lost or added character turned into the given text, when the hash vouches for it.
    /// The key's form leaves a few hundred candidates, so a disk error in one byte of it costs nothing.
    /// </summary>
    private static string? Mend(string damaged, string hash)
    {
        const string Digits = "0123456789abcdef";
        const int Length = 36;
        IEnumerable<string> candidates = damaged.Length switch
        {
            Length => Enumerable
                .Range(0, Length)
                .SelectMany(at =>
                    Digits.Select(digit => string.Concat(damaged.AsSpan(0, at), [digit], damaged.AsSpan(at + 1)))
                ),
            Length - 1 => Enumerable
                .Range(0, Length)
                .SelectMany(at => Digits.Select(digit => damaged.Insert(at, digit.ToString()))),
            Length + 1 => Enumerable.Range(0, Length + 1).Select(at => damaged.Remove(at, 1)),
            _ => [],
        };
        return candidates
            .Select(WithHyphens)
            .FirstOrDefault(candidate => IsKey(candidate) && HashOf(candidate) == hash);

        static string WithHyphens(string candidate) =>
            string.Create(
                candidate.Length,
                candidate,
                (span, text) =>
                {
                    text.CopyTo(span);
                    foreach (var at in (ReadOnlySpan<int>)[8, 13, 18, 23])
                        span[at] = '-';
                }
            );
    }

    private static bool IsKey(string text) => Guid.TryParseExact(text, "D", out var guid) && guid.ToString() == text;

    /// <summary>Moves the copy to the first free name of a damaged copy; null when it could not be moved.</summary>
    private static string? SetCopyAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            return aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            AuthLog.LogWarning(
                "The damaged copy of the account key in {copy} could not be kept aside, so it is left as it is: {reason}",
                path,
                exception.Message
            );
            return null;
        }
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
