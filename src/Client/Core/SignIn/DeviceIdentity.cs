using System.Diagnostics;
using System.Runtime.CompilerServices;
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
    private const string HexDigits = "0123456789abcdef";
    private const int KeyLength = 36;
    private const int HashLength = 64;

    private static readonly Lock Gate = new();
    private static readonly ConditionalWeakTable<Preferences, LoadedKey> Loaded = new();

    private LoadedKey? loaded;

    /// <summary>The places that the key is looked for, in the order in which they are tried.</summary>
    public enum KeySource
    {
        /// <summary>The copy, whose hash vouches for the key as it reads or as the hash mends it.</summary>
        VouchedCopy,

        /// <summary>The preferences, holding a key in its stored form.</summary>
        StoredKey,

        /// <summary>The key as it reads from a copy that no hash vouches for: a damaged one, or a bare key.</summary>
        UnvouchedCopy,

        /// <summary>Another text that the preferences hold under the key.</summary>
        StoredValue,

        /// <summary>None of them: a new key, and so a new account.</summary>
        NewKey,
    }

    public string GetDeviceId() => (loaded ??= LoadOrCreate()).Key + appConfiguration.DeviceIdPostfix;

    /// <summary>Where the key was found; null until it has been asked for.</summary>
    public KeySource? Source => loaded?.Source;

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
    /// damaged file never costs the account: the key is taken from the first of <see cref="Sources"/> that holds one.
    /// </summary>
    private static LoadedKey LoadOrCreate()
    {
        // The game holds two instances, and two keys made at once would be two accounts.
        lock (Gate)
        {
            var preferences = Preferences.Current;
            // The others of this run take the key that the first found, so a copy that cannot be moved aside is told
            // of once.
            if (Loaded.TryGetValue(preferences, out var earlier))
                return earlier;

            var copyPath = Path.Combine(PersistentData.Current.Folder, CopyFileName);
            var found = new Found(
                copyPath,
                ReadCopy(copyPath),
                preferences.GetString(PrefsDeviceIdentityKey),
                preferences.HoldsInt(PrefsDeviceIdentityKey)
            );
            foreach (var source in Sources)
                if (source.Take(found) is { } key)
                {
                    var loaded = new LoadedKey(key, source.Name);
                    source.Tell(found, Keep(preferences, found, key));
                    Loaded.AddOrUpdate(preferences, loaded);
                    return loaded;
                }
            throw new UnreachableException("A new key is always at hand.");
        }
    }

    /// <summary>Writes the key where it is missing, after setting aside what holds anything else.</summary>
    private static Outcome Keep(Preferences preferences, Found found, string key)
    {
        // Nothing is written over a copy that holds anything but this key in its sound form. One that cannot be moved
        // aside is left where it is, and the key goes on in the preferences alone.
        var copy = found.Copy;
        var fate = copy.Damaged || (copy.Key is not null && copy.Key != key) ? SetCopyAside(found.CopyPath) : null;

        // The copy first: whatever stops the game between the two writes leaves the key in one of them.
        if (fate is not { Aside: null } && copy is not { Vouched: true, Damaged: false })
            WriteCopy(found.CopyPath, key);
        if (found.Stored == key)
            return new(fate, PreferencesWritten: false, PreferencesAside: null);

        // A value that reads but is no key is kept, as a damaged file is.
        var preferencesAside = found.StoresAnything ? preferences.KeepCopyAside() : null;
        preferences.SetString(PrefsDeviceIdentityKey, key);

        // Losing it to a power cut would lose the account that is about to be registered with it.
        preferences.Save();
        return new(fate, PreferencesWritten: true, preferencesAside);
    }

    /// <summary>Where the key is looked for, in this order; the first that gives one names the account.</summary>
    private static readonly KeyFinder[] Sources =
    [
        new(KeySource.VouchedCopy, found => found.Copy.Vouched ? found.Copy.Key : null, TellVouchedCopy),
        new(KeySource.StoredKey, found => IsKey(found.Stored) ? found.Stored : null, TellStoredKey),
        new(KeySource.UnvouchedCopy, found => found.Copy.Key, TellUnvouchedCopy),
        new(KeySource.StoredValue, found => found.Stored != "" ? found.Stored : null, TellStoredValue),
        new(KeySource.NewKey, _ => Guid.NewGuid().ToString(), TellNewKey),
    ];

    private static void TellVouchedCopy(Found found, Outcome outcome)
    {
        if (outcome.Copy is { } fate)
            AuthLog.LogWarning(
                "The copy of the account key in {copy} is damaged, but its hash gave the key back whole, and the key is taken from it; the damaged copy {fate}.",
                found.CopyPath,
                fate.ToString()
            );
        TellRestored(found, outcome);
    }

    private static void TellStoredKey(Found found, Outcome outcome)
    {
        if (outcome.Copy is { Aside: { } aside })
            AuthLog.LogWarning(
                "The copy of the account key in {copy} is damaged; it was kept as {aside} and written anew from the preferences.",
                found.CopyPath,
                aside
            );
        else if (outcome.Copy is { } unmoved)
            AuthLog.LogWarning(
                "The copy of the account key in {copy} is damaged, but {fate}; the key goes on in the preferences alone.",
                found.CopyPath,
                unmoved.ToString()
            );
    }

    private static void TellUnvouchedCopy(Found found, Outcome outcome)
    {
        if (outcome.Copy is { } fate)
            AuthLog.LogWarning(
                "No sound account key is left: the preferences hold none, and its copy in {copy} is damaged. The key that still reads from the copy is used, though its hash does not vouch for it; the damaged copy {fate}.",
                found.CopyPath,
                fate.ToString()
            );
        TellRestored(found, outcome);
    }

    private static void TellStoredValue(Found found, Outcome outcome)
    {
        if (outcome.Copy is { } fate)
            AuthLog.LogWarning(
                "No key reads from the copy of the account key in {copy}, which is damaged and {fate}, and the preferences hold a value that is not a key in its stored form: that value is used as the key as it stands.",
                found.CopyPath,
                fate.ToString()
            );
        else
            AuthLog.LogWarning(
                "There is no copy of the account key in {copy}, and the preferences hold a value that is not a key in its stored form: that value is used as the key as it stands, and the copy written from it.",
                found.CopyPath
            );
    }

    private static void TellNewKey(Found found, Outcome outcome)
    {
        if (outcome.Copy is { } fate)
            AuthLog.LogWarning(
                "No account key could be read, neither from the preferences nor from {copy}, whose damaged text {fate}: a new key was made, and a new account will be registered with it.",
                found.CopyPath,
                fate.ToString()
            );
        else
            AuthLog.LogWarning(
                "No account key is stored, neither in the preferences nor in {copy}: a new key was made, and a new account will be registered with it.",
                found.CopyPath
            );
        if (outcome.PreferencesAside is not null)
            AuthLog.LogWarning(
                "The preferences held a number in place of the account key; the file was kept as {aside}.",
                outcome.PreferencesAside
            );
    }

    /// <summary>The preferences' own line, when the key was taken from the copy.</summary>
    private static void TellRestored(Found found, Outcome outcome)
    {
        if (!outcome.PreferencesWritten)
            return;
        if (found.StoresAnything)
            AuthLog.LogWarning(
                "The preferences held another value in place of the account key; the key was restored from {copy}, and the file was kept as {aside}.",
                found.CopyPath,
                outcome.PreferencesAside
            );
        else if (!found.Copy.Damaged)
            AuthLog.LogWarning("The preferences held no account key; it was restored from {copy}.", found.CopyPath);
    }

    private sealed record LoadedKey(string Key, KeySource Source);

    /// <summary>One place the key is looked for: what it takes from what was found, and its line in the log.</summary>
    private sealed record KeyFinder(KeySource Name, Func<Found, string?> Take, Action<Found, Outcome> Tell);

    /// <summary>What the two files held before anything was written.</summary>
    private sealed record Found(string CopyPath, CopyReading Copy, string Stored, bool StoredNumber)
    {
        public bool StoresAnything => Stored != "" || StoredNumber;
    }

    /// <param name="Copy">What became of a copy that had to be moved aside; null when it did not.</param>
    /// <param name="PreferencesWritten">The preferences did not hold the key and were given it.</param>
    /// <param name="PreferencesAside">Where the preferences were kept before their value was replaced.</param>
    private sealed record Outcome(CopyFate? Copy, bool PreferencesWritten, string? PreferencesAside);

    /// <summary>A copy moved to <paramref name="Aside"/>, or left where it is for <paramref name="Reason"/>.</summary>
    private sealed record CopyFate(string? Aside, string? Reason)
    {
        public override string ToString() =>
            Aside is not null ? $"was kept as {Aside}" : $"could not be kept aside, so it is left as it is ({Reason})";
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

        if (MendedByTheHash(text, lines) is { } mended)
            return new(mended, true, true);
        return new(lines is [var first, ..] && IsKey(first) ? first : KeyAtTheStart(text), false, true);
    }

    /// <summary>The key that the damaged copy's hash vouches for, found on the lines or, when a line break in the key
    /// or the one between key and hash was damaged, in what comes before the hash that the file ends with.</summary>
    private static string? MendedByTheHash(string text, string[] lines)
    {
        if (lines is [var damagedKey, var vouching, ..] && Mend(damagedKey, vouching) is { } mended)
            return mended;

        var whole = text.TrimEnd();
        if (whole.Length < HashLength || whole.AsSpan(whole.Length - HashLength).IndexOfAnyExcept(HexDigits) >= 0)
            return null;
        var beforeHash = whole[..^HashLength];
        if (beforeHash.EndsWith('\n'))
            beforeHash = beforeHash[..^1];
        return Mend(beforeHash.TrimEnd('\r'), whole[^HashLength..]);
    }

    private static string? KeyAtTheStart(string text) =>
        text.Length >= KeyLength && IsKey(text[..KeyLength]) ? text[..KeyLength] : null;

    /// <summary>
    /// The key that one changed, lost or added character turned into the given text, when the hash vouches for it.
    /// The key's form leaves a few hundred candidates, so a disk error in one byte of it costs nothing.
    /// </summary>
    private static string? Mend(string damaged, string hash)
    {
        const int Length = KeyLength;
        IEnumerable<string> candidates = damaged.Length switch
        {
            Length => Enumerable
                .Range(0, Length)
                .SelectMany(at =>
                    HexDigits.Select(digit => string.Concat(damaged.AsSpan(0, at), [digit], damaged.AsSpan(at + 1)))
                ),
            Length - 1 => Enumerable
                .Range(0, Length)
                .SelectMany(at => HexDigits.Select(digit => damaged.Insert(at, digit.ToString()))),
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

    /// <summary>Moves the copy to the first free name of a damaged copy, or says why it could not.</summary>
    private static CopyFate SetCopyAside(string path)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(path, aside);
            return new(aside, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be renamed is copied before the move fails, and that copy would be one more at every
            // start; the file itself is still where it was.
            if (File.Exists(path) && File.Exists(aside))
                File.Delete(aside);
            return new(null, exception.Message);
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
