/*
 * Checks that a player's account key survives damage to the files that hold it: the preferences,
 * and a copy made of the key, a line break and a hash. Most tests write the preferences, start
 * once so that the copy is made, damage one or both files and start again. They then look at the
 * key used, the files set aside with ".damaged-1" in their names and the files written anew. Every
 * start has its own ManualWorld over the same folder, so what one start leaves for the next is in
 * the files.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Common.Utils;
using Tarnvale.Engine.Storage;
using Tarnvale.TestSupport;
using static Tarnvale.Client.Core.SignIn.DeviceIdentity.KeySource;

namespace Tarnvale.Client.Tests.Core;

public sealed class DeviceIdentityTests : IDisposable
{
    /// <summary>
    /// The damage below counts on the form of this key: 36 characters in lower case, hyphens at 8,
    /// 13, 18 and 23, and a first character other than "1".
    /// </summary>
    private const string Key = "0b6f1c52-9d1e-4a47-8f0e-2f9a6c3d5e71";
    private const string Player = "5d1f0a3e-7b2c-4e9d-a6f8-1c3b5d7e9f02";

    private static readonly string[] OtherKeys = ["AttentionTargets", "Language", "SOUND_ON"];

    /// <summary>
    /// The postfix is added to the key to make the device id, so expected ids end in "-b" and
    /// [..^2] gives the bare key back.
    /// </summary>
    private readonly AppConfiguration app = new() { DeviceIdPostfix = "-b" };
    /// <summary>
    /// Belongs to the test and not to a world, so the files outlast each simulated start and are
    /// there to be damaged in between.
    /// </summary>
    private readonly TemporaryFolder folder = new();

    private string PreferencesPath => folder.PathOf("preferences.json");
    private string CopyPath => folder.PathOf("device-identity");

    // The file sorts its keys, so the attention targets come before the account key and the rest after it; half of it
    // ends inside the key.
    [Theory]
    [InlineData("emptied", "")]
    [InlineData("cut in half", "AttentionTargets")]
    [InlineData("overwritten with random bytes", "")]
    [InlineData("the key stored as a number", "AttentionTargets Language SOUND_ON")]
    [InlineData("cut just after the key", "AttentionTargets")]
    [InlineData("one character of the key changed", "AttentionTargets Language SOUND_ON")]
    public void One_damage_to_the_preferences_keeps_the_account_and_every_value_that_still_reads(
        string damage,
        string kept
    )
    {
        WriteAsAnEarlierVersionDid();
        // This start also makes the copy, without which the emptied preferences could not give the
        // key back.
        Assert.Equal(Key + "-b", StartAndSignIn());

        var whole = File.ReadAllText(PreferencesPath);
        // The cut after the key keeps its closing quote, so the value is whole but the object is
        // left open. With the first character changed from 0 to 1 the text still has the form of a
        // key, and only the copy can show that it is the wrong one.
        var damaged = damage switch
        {
            "emptied" => [],
            "cut in half" => Encoding.UTF8.GetBytes(whole[..(whole.Length / 2)]),
            "overwritten with random bytes" => RandomBytes(whole.Length),
            "the key stored as a number" => Encoding.UTF8.GetBytes(whole.Replace($"\"{Key}\"", "12345")),
            "cut just after the key" => Encoding.UTF8.GetBytes(whole[..(whole.IndexOf(Key) + Key.Length + 1)]),
            "one character of the key changed" => Encoding.UTF8.GetBytes(whole.Replace(Key, "1" + Key[1..])),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(PreferencesPath, damaged);

        using (new ManualWorld(dataFolder: folder.Path))
        {
            Assert.Equal(Key + "-b", new DeviceIdentity(app).GetDeviceId());
            Assert.Equal(
                kept.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                OtherKeys.Where(key => Preferences.Current.HasKey(key + Player))
            );
        }
        // Read by a new Preferences after the world is gone, so the key must have reached the file
        // and not just memory.
        Assert.Equal(Key, new Preferences(PreferencesPath).GetString("DeviceIdentity"));
        Assert.Equal(damaged, File.ReadAllBytes(PreferencesPath + ".damaged-1"));
    }

    // Then the preferences lose the key, and it comes back only if the copy was mended.
    [Theory]
    [InlineData("emptied", true)]
    [InlineData("cut in half", true)]
    [InlineData("overwritten with random bytes", true)]
    [InlineData("one character of the key changed", true)]
    [InlineData("holding the bare key, as the first copies did", false)]
    public void A_damaged_copy_of_the_key_gives_way_to_the_preferences_and_is_written_anew(string damage, bool setAside)
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();

        var whole = File.ReadAllText(CopyPath);
        // The preferences are sound in all these cases, so the key itself is not at risk; what
        // differs is whether the old copy is kept. A bare key counts as an older form and not as
        // damage, so it is replaced without being set aside.
        var damaged = damage switch
        {
            "emptied" => [],
            "cut in half" => Encoding.UTF8.GetBytes(whole[..(whole.Length / 2)]),
            "overwritten with random bytes" => RandomBytes(whole.Length),
            "one character of the key changed" => Encoding.UTF8.GetBytes(whole.Replace(Key, "1" + Key[1..])),
            "holding the bare key, as the first copies did" => Encoding.UTF8.GetBytes(Key),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllBytes(CopyPath, damaged);

        Assert.Equal(Key + "-b", StartAndSignIn());
        Assert.Equal(setAside, File.Exists(CopyPath + ".damaged-1"));
        if (setAside)
            Assert.Equal(damaged, File.ReadAllBytes(CopyPath + ".damaged-1"));

        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(Key + "-b", StartAndSignIn());
    }

    // Each start finds the copy and the preferences in some state, takes the key from the first place that holds one,
    // sets aside what it must not write over and rewrites what does not hold the key in its sound form. A key that
    // differs in one character from the one its hash vouches for is that key, damaged; so is one whose line break was.
    // The files set aside and rewritten are "copy", "prefs" or "both"; the warnings are a part of each line, in order.
    [Theory]
    [InlineData("sound", "kept", nameof(VouchedCopy), "", "", "")]
    [InlineData("sound", "no key", nameof(VouchedCopy), "", "prefs", "held no account key")]
    [InlineData("sound", "key cut short", nameof(VouchedCopy), "prefs", "prefs", "held another value")]
    [InlineData("missing", "kept", nameof(StoredKey), "", "copy", "")]
    [InlineData("bare key", "kept", nameof(StoredKey), "", "copy", "")]
    [InlineData("emptied", "kept", nameof(StoredKey), "copy", "copy", "written anew from the preferences")]
    [InlineData("hash: one changed", "kept", nameof(StoredKey), "copy", "copy", "written anew from the preferences")]
    [InlineData("key: one changed", "kept", nameof(VouchedCopy), "copy", "copy", "gave the key back")]
    [InlineData("key: one changed", "emptied", nameof(VouchedCopy), "both", "both", "gave the key back")]
    [InlineData("key: one changed", "no key", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("key: one lost", "missing", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("separator changed", "no key", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("separator lost", "emptied", nameof(VouchedCopy), "both", "both", "gave the key back")]
    [InlineData("key: hyphen to line break", "no key", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("key: digit to line break", "missing", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("key: last to line break", "no key", nameof(VouchedCopy), "copy", "both", "gave the key back")]
    [InlineData("hash: one changed", "emptied", nameof(UnvouchedCopy), "both", "both", "does not vouch")]
    [InlineData("hash: one changed", "missing", nameof(UnvouchedCopy), "copy", "both", "does not vouch")]
    [InlineData("hash: one changed", "no key", nameof(UnvouchedCopy), "copy", "both", "does not vouch")]
    [InlineData("hash: one changed", "key cut short", nameof(UnvouchedCopy), "both", "both", "not vouch|another value")]
    [InlineData("hash: cut short", "emptied", nameof(UnvouchedCopy), "both", "both", "does not vouch")]
    [InlineData("hash: cut short", "missing", nameof(UnvouchedCopy), "copy", "both", "does not vouch")]
    [InlineData("hash: cut short", "no key", nameof(UnvouchedCopy), "copy", "both", "does not vouch")]
    [InlineData("separator and hash changed", "no key", nameof(UnvouchedCopy), "copy", "both", "does not vouch")]
    [InlineData("bare key", "no key", nameof(UnvouchedCopy), "", "both", "held no account key")]
    [InlineData("key: two changed", "emptied", nameof(UnvouchedCopy), "both", "both", "does not vouch")]
    [InlineData("missing", "key in capitals", nameof(StoredValue), "", "copy", "as it stands")]
    [InlineData("key: cut short", "no key", nameof(NewKey), "copy", "both", "whose damaged text was kept as")]
    [InlineData("missing", "no key", nameof(NewKey), "", "both", "No account key is stored")]
    [InlineData("missing", "a number", nameof(NewKey), "prefs", "both", "No account key is stored|held a number")]
    public void The_key_comes_from_the_first_place_that_holds_one(
        string copy,
        string preferences,
        string source,
        string setAside,
        string rewritten,
        string warnings
    )
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();
        var whole = File.ReadAllText(CopyPath);
        // The key is on the first line of the copy and its hash on the second.
        var hash = whole.Split('\n')[1];
        // One changed character can be undone with the help of the hash: the "x" at index 9 goes
        // and Key comes back. With two changed, "0b" to "aa", the hash no longer helps, but the
        // text still has the form of a key and is used as it reads. A key cut to 20 characters has
        // not even that, so a new one is made. Cutting 30 characters off the end spares the key
        // and shortens only the hash.
        var damaged = copy switch
        {
            "sound" => whole,
            "missing" => null,
            "emptied" => "",
            "bare key" => Key,
            "hash: one changed" => whole.Replace(hash, hash[..20] + Flip(hash[20]) + hash[21..]),
            "hash: cut short" => whole[..(whole.Length - 30)],
            "key: one changed" => whole.Replace(Key, Key[..9] + "x" + Key[10..]),
            "key: one lost" => whole.Replace(Key, Key[..35]),
            "key: two changed" => whole.Replace(Key, "aa" + Key[2..]),
            "key: cut short" => whole.Replace(Key, Key[..20]),
            "key: hyphen to line break" => $"{Key[..13]}\n{Key[14..]}\n{hash}\n",
            "key: digit to line break" => $"{Key[..20]}\n{Key[21..]}\n{hash}\n",
            "key: last to line break" => $"{Key[..35]}\n\n{hash}\n",
            "separator changed" => $"{Key}x{hash}\n",
            "separator lost" => $"{Key}{hash}\n",
            "separator and hash changed" => $"{Key}x{Flip(hash[0])}{hash[1..]}\n",
            _ => throw new ArgumentException(copy),
        };
        // Null stands for no file at all, which is a different case from an empty one: a missing
        // copy leaves nothing to set aside.
        if (damaged is null)
            File.Delete(CopyPath);
        else
            File.WriteAllText(CopyPath, damaged);
        switch (preferences)
        {
            case "kept":
                break;
            case "emptied":
                File.WriteAllText(PreferencesPath, "");
                break;
            case "missing":
                File.Delete(PreferencesPath);
                break;
            case "no key":
                // No call to save follows this or the other changes below, so the test relies on
                // Preferences writing the file at once.
                new Preferences(PreferencesPath).DeleteKey("DeviceIdentity");
                break;
            case "key cut short":
                new Preferences(PreferencesPath).SetString("DeviceIdentity", Key[..20]);
                break;
            case "key in capitals":
                // Still the same identifier, but not in the form the game writes. It is used as it
                // stands, capitals included, since another spelling would be another device id.
                new Preferences(PreferencesPath).SetString("DeviceIdentity", Key.ToUpperInvariant());
                break;
            case "a number":
                new Preferences(PreferencesPath).SetInt("DeviceIdentity", 12345);
                break;
            default:
                throw new ArgumentException(preferences);
        }
        // Taken after the damage and before the start, so that a difference found later is the
        // work of the start alone.
        var before = new[] { CopyPath, PreferencesPath }.Select(ContentOf).ToArray();
        var stored = new Preferences(PreferencesPath).GetString("DeviceIdentity");
        // Must come before the start, which is when the warnings are given.
        MatchLog.ListenToClient();

        var identity = StartAndSignIn(out var used);

        Assert.Equal(source, identity.Source.ToString());
        // A new key cannot be known beforehand, so it is taken from the id that was used, less
        // "-b". An unvouched copy gives its first 36 characters, even where two of them were
        // changed; a vouched copy or a sound stored key gives Key.
        var expectedKey = source switch
        {
            nameof(NewKey) => used[..^2],
            nameof(StoredValue) => stored,
            nameof(UnvouchedCopy) => damaged![..36],
            _ => Key,
        };
        Assert.Equal(expectedKey + "-b", used);
        // For a new key the comparison above holds by construction, so its form, and that it is
        // not the old key, are checked here.
        if (source == nameof(NewKey))
            Assert.True(Guid.TryParseExact(expectedKey, "D", out var made) && made.ToString() != Key);

        Assert.Equal(
            Names(setAside),
            new[] { CopyPath, PreferencesPath }.Where(path => File.Exists(path + ".damaged-1"))
        );
        if (setAside is "copy" or "both")
            Assert.Equal(damaged, File.ReadAllText(CopyPath + ".damaged-1"));
        // Compares contents by position with those taken before the start. ContentOf gives null
        // for a missing file, so a file made by the start counts as rewritten.
        Assert.Equal(
            Names(rewritten),
            new[] { CopyPath, PreferencesPath }.Where((path, at) => ContentOf(path) != before[at])
        );
        Assert.Equal(expectedKey, new Preferences(PreferencesPath).GetString("DeviceIdentity"));

        var told = MatchLog.Client.Warnings;
        var expected = warnings.Split('|', StringSplitOptions.RemoveEmptyEntries);
        // The counts are compared first because Zip stops at the shorter list and would pass over
        // a missing or surplus warning. The lines themselves are shown on failure.
        Assert.True(expected.Length == told.Length, string.Join("\n", told));
        foreach (var (line, fragment) in told.Zip(expected))
        {
            Assert.Contains(fragment, line);
            // The account key itself must stay out of the log, even where the line tells of its
            // recovery.
            Assert.DoesNotContain(expectedKey, line);
        }
        // When the copy is set aside, the first warning has to say where the old text can be
        // found.
        if (setAside is "copy" or "both")
            Assert.Contains(CopyPath + ".damaged-1", told[0]);

        // The copy is sound again, and holds the key that was used.
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(used, StartAndSignIn());
        // A start that still found damage in the rewritten copy would set it aside under the next
        // number.
        Assert.False(File.Exists(CopyPath + ".damaged-2"));

        // Lists the copy before the preferences, the order in which the files are filtered above,
        // as Assert.Equal compares the order too.
        string[] Names(string files) =>
            files switch
            {
                "copy" => [CopyPath],
                "prefs" => [PreferencesPath],
                "both" => [CopyPath, PreferencesPath],
                _ => [],
            };
    }

    // The game asks for the key in two places at each start; a copy that can be neither moved nor written is told of
    // once, and the attempts leave nothing beside it.
    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_damaged_copy_that_cannot_be_moved_aside_is_left_as_it_is_and_told_of_once_per_start()
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();
        var whole = File.ReadAllText(CopyPath);
        // Replacing the whole hash leaves a key that reads but is not vouched for. The preferences
        // are untouched, so the key comes from there and only the mending of the copy fails.
        var damaged = whole.Replace(whole.Split('\n')[1], new string('0', 64));
        File.WriteAllText(CopyPath, damaged);

        using (Unmovable(CopyPath))
            for (var start = 0; start < 2; start++)
            {
                // Listening begins anew for each start, so the single warning below is counted per
                // start and not over both.
                MatchLog.ListenToClient();
                using (new ManualWorld(dataFolder: folder.Path))
                {
                    Assert.Equal(Key + "-b", new DeviceIdentity(app).GetDeviceId());
                    // The second identity in the same world meets the same damage and must add no
                    // second warning.
                    Assert.Equal(Key + "-b", new DeviceIdentity(app).GetDeviceId());
                }
                var warning = Assert.Single(MatchLog.Client.Warnings);
                Assert.Contains(CopyPath, warning);
                Assert.Contains("left as it is", warning);
                // Neither a file set aside nor a half-written replacement may remain after the
                // failed attempts.
                Assert.Equal(
                    ["device-identity", "preferences.json"],
                    Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order()
                );
            }
        Assert.Equal(damaged, File.ReadAllText(CopyPath));
    }

    // Both files are damaged: the value under the key in the preferences reads, but is no key, so it must not win over
    // the key that still reads from the copy and be written into the copy in its place.
    [Theory]
    [InlineData("one character of the hash changed")]
    [InlineData("holding the bare key, as the first copies did")]
    public void A_stored_value_that_is_no_key_gives_way_to_the_key_that_reads_from_the_copy(string damage)
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();
        var whole = File.ReadAllText(CopyPath);
        var hash = whole.Split('\n')[1];
        File.WriteAllText(
            CopyPath,
            damage == "one character of the hash changed" ? whole.Replace(hash, Flip(hash[0]) + hash[1..]) : Key
        );
        // Twenty characters read well as a string but are too few for a key.
        new Preferences(PreferencesPath).SetString("DeviceIdentity", Key[..20]);

        Assert.Equal(Key + "-b", StartAndSignIn());

        Assert.Equal(Key, new Preferences(PreferencesPath).GetString("DeviceIdentity"));
        Assert.Contains(Key[..20], File.ReadAllText(PreferencesPath + ".damaged-1"));
        // With the preferences emptied, the last start has only the copy to go by, so it shows
        // that the whole key was written there and not the short value.
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(Key + "-b", StartAndSignIn());
    }

    [Fact]
    public void A_new_key_is_made_only_when_neither_the_preferences_nor_its_copy_hold_one()
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();
        File.WriteAllText(PreferencesPath, "");
        // Takes whatever lies beside the preferences instead of naming the copy, so a further copy
        // under another name would be deleted too. The check for at least one keeps the test from
        // passing with nothing to delete.
        var copies = Directory.GetFiles(folder.Path).Where(name => !name.Contains("preferences.json")).ToList();
        Assert.NotEmpty(copies);
        copies.ForEach(File.Delete);

        var made = StartAndSignIn();

        Assert.NotEqual(Key + "-b", made);
        Assert.True(Guid.TryParseExact(made[..^2], "D", out _));
        // The new key must have been copied as well, or emptying the preferences would now bring
        // yet another one.
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(made, StartAndSignIn());
    }

    /// <summary>
    /// Leaves a folder with preferences only. No DeviceIdentity is made here, so the copy first
    /// appears at the start that follows. The account key is stored without the player's id, which
    /// the other three names carry at their end.
    /// </summary>
    private void WriteAsAnEarlierVersionDid()
    {
        using var world = new ManualWorld(dataFolder: folder.Path);
        var preferences = Preferences.Current;
        preferences.SetString("AttentionTargets" + Player, "[]");
        preferences.SetString("DeviceIdentity", Key);
        preferences.SetString("Language" + Player, "de");
        preferences.SetInt("SOUND_ON" + Player, 0);
    }

    /// <summary>
    /// The pattern matches whatever comes back and only gives the result a name, so the empty
    /// string is never returned. GetDeviceId is called here a second time, after the world of that
    /// start is disposed, and must still answer.
    /// </summary>
    private string StartAndSignIn() => StartAndSignIn(out _) is var identity ? identity.GetDeviceId() : "";

    /// <summary>
    /// Plays one start of the game: a new world over the same folder, a new identity and one
    /// request for the id. The world is disposed on return, so the caller can then change the
    /// files.
    /// </summary>
    private DeviceIdentity StartAndSignIn(out string used)
    {
        using var world = new ManualWorld(dataFolder: folder.Path);
        var identity = new DeviceIdentity(app);
        used = identity.GetDeviceId();
        return identity;
    }

    /// <summary>
    /// Null for a missing file keeps it apart from an empty one, which gives "".
    /// </summary>
    private static string? ContentOf(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>
    /// Makes the file one that cannot be renamed: immutable where the tests may set that, as root may, else in a
    /// folder that cannot be written, which stops only others.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static IDisposable Unmovable(string path)
    {
        // If chattr succeeds, the file itself is locked and the folder's mode is not touched; the
        // undo takes the same attribute off again.
        if (Attributes("+i", path))
            return new Undo(() => Attributes("-i", path));
        var folder = Path.GetDirectoryName(path)!;
        var mode = File.GetUnixFileMode(folder);
        // Renaming a file or making one beside it needs the right to write to the folder, not to
        // the file. The old mode is kept so that the undo restores it exactly.
        File.SetUnixFileMode(folder, mode & ~WriteAccess.AnyWrite);
        return new Undo(() => File.SetUnixFileMode(folder, mode));

        static bool Attributes(string change, string path)
        {
            try
            {
                // Redirecting the error stream keeps chattr's complaint out of the test output; a
                // refusal shows in the exit code, which sends the caller on to the folder's mode.
                using var process = Process.Start(
                    new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true }
                )!;
                process.WaitForExit();
                return process.ExitCode == 0;
            }
            catch (Win32Exception)
            {
                // Process.Start throws this when the program cannot be started, for instance where
                // chattr is not installed.
                return false;
            }
        }
    }

    /// <summary>
    /// Has to be disposed before the temporary folder is, since a file still locked could not be
    /// deleted; the using block in the test sees to that order.
    /// </summary>
    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Gives a hex digit that differs from the one passed in, so the hash keeps its form and only
    /// its value is wrong: "a" becomes "0", and "0" becomes "1".
    /// </summary>
    private static char Flip(char hex) => hex == '0' ? '1' : '0';

    /// <summary>
    /// The fixed seed gives the same bytes for the same count, so a failing case can be repeated.
    /// </summary>
    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
