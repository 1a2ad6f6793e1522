using System.Text;
using Tarnvale.Client.Core.Configuration;
using Tarnvale.Client.Core.SignIn;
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

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
