using System.Text;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
using Tarnvale.Client.Tests.Realtime;
using Tarnvale.Engine.Storage;
using Tarnvale.TestSupport;

namespace Tarnvale.Client.Tests.Core;

public sealed class DeviceIdentityTests : IDisposable
{
    private const string Key = "0b6f1c52-9d1e-4a47-8f0e-2f9a6c3d5e71";
    private const string Player = "5d1f0a3e-7b2c-4e9d-a6f8-1c3b5d7e9f02";

    private static readonly string[] OtherKeys = ["AttentionTargets", "Language", "SOUND_ON"];

    private readonly AppConfiguration app = new() { DeviceIdPostfix = "-b" };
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
        Assert.Equal(Key + "-b", StartAndSignIn());

        var whole = File.ReadAllText(PreferencesPath);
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

    // Here the preferences hold no key either, so whatever still reads from the copy is all that is left of the
    // account. A key that differs in one character from the one its hash vouches for is that key, damaged.
    [Theory]
    [InlineData("one character of the hash changed", "emptied", true)]
    [InlineData("one character of the hash changed", "missing", true)]
    [InlineData("one character of the hash changed", "without the key", true)]
    [InlineData("the hash cut short", "emptied", true)]
    [InlineData("the hash cut short", "missing", true)]
    [InlineData("the hash cut short", "without the key", true)]
    [InlineData("one character of the key changed", "emptied", true)]
    [InlineData("one character of the key changed", "without the key", true)]
    [InlineData("one character of the key lost", "missing", true)]
    [InlineData("two characters of the key changed", "emptied", false)]
    [InlineData("the key cut short", "without the key", false)]
    public void A_damaged_copy_is_set_aside_and_what_still_reads_from_it_comes_before_a_new_key(
        string damage,
        string preferences,
        bool sameAccount
    )
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();

        var whole = File.ReadAllText(CopyPath);
        var hash = whole.Split('\n')[1];
        var damaged = damage switch
        {
            "one character of the hash changed" => whole.Replace(hash, hash[..20] + Flip(hash[20]) + hash[21..]),
            "the hash cut short" => whole[..(whole.Length - 30)],
            "one character of the key changed" => whole.Replace(Key, Key[..9] + "x" + Key[10..]),
            "one character of the key lost" => whole.Replace(Key, Key[..35]),
            "two characters of the key changed" => whole.Replace(Key, "aa" + Key[2..]),
            "the key cut short" => whole.Replace(Key, Key[..20]),
            _ => throw new ArgumentException(damage),
        };
        File.WriteAllText(CopyPath, damaged);
        switch (preferences)
        {
            case "emptied":
                File.WriteAllText(PreferencesPath, "");
                break;
            case "missing":
                File.Delete(PreferencesPath);
                break;
            default:
                new Preferences(PreferencesPath).DeleteKey("DeviceIdentity");
                Assert.DoesNotContain(Key, File.ReadAllText(PreferencesPath));
                break;
        }
        MatchLog.ListenToClient();

        var used = StartAndSignIn();

        Assert.Equal(sameAccount, used == Key + "-b");
        Assert.True(Guid.TryParseExact(used[..^2], "D", out _));
        Assert.Equal(damaged, File.ReadAllText(CopyPath + ".damaged-1"));
        var warning = Assert.Single(MatchLog.Client.Warnings);
        Assert.Contains(CopyPath + ".damaged-1", warning);
        Assert.Equal(!sameAccount && damage != "two characters of the key changed", warning.Contains("new key"));

        // The copy is sound again, and holds the key that was used.
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(used, StartAndSignIn());
        Assert.False(File.Exists(CopyPath + ".damaged-2"));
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
        new Preferences(PreferencesPath).SetString("DeviceIdentity", Key[..20]);

        Assert.Equal(Key + "-b", StartAndSignIn());

        Assert.Equal(Key, new Preferences(PreferencesPath).GetString("DeviceIdentity"));
        Assert.Contains(Key[..20], File.ReadAllText(PreferencesPath + ".damaged-1"));
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(Key + "-b", StartAndSignIn());
    }

    [Fact]
    public void A_new_key_is_made_only_when_neither_the_preferences_nor_its_copy_hold_one()
    {
        WriteAsAnEarlierVersionDid();
        StartAndSignIn();
        File.WriteAllText(PreferencesPath, "");
        var copies = Directory.GetFiles(folder.Path).Where(name => !name.Contains("preferences.json")).ToList();
        Assert.NotEmpty(copies);
        copies.ForEach(File.Delete);

        var made = StartAndSignIn();

        Assert.NotEqual(Key + "-b", made);
        Assert.True(Guid.TryParseExact(made[..^2], "D", out _));
        File.WriteAllText(PreferencesPath, "");
        Assert.Equal(made, StartAndSignIn());
    }

    private void WriteAsAnEarlierVersionDid()
    {
        using var world = new ManualWorld(dataFolder: folder.Path);
        var preferences = Preferences.Current;
        preferences.SetString("AttentionTargets" + Player, "[]");
        preferences.SetString("DeviceIdentity", Key);
        preferences.SetString("Language" + Player, "de");
        preferences.SetInt("SOUND_ON" + Player, 0);
    }

    private string StartAndSignIn()
    {
        using var world = new ManualWorld(dataFolder: folder.Path);
        return new DeviceIdentity(app).GetDeviceId();
    }

    public void Dispose() => folder.Dispose();

    private static char Flip(char hex) => hex == '0' ? '1' : '0';

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
