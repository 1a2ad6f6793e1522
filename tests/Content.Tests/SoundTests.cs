/*
 * Checks the sound bank from both ends: that each event name the client can post has a definition,
 * and that the samples of each sound are loud enough and end smoothly. The first test gathers
 * names from constants and key methods, posts them and reads the warnings about unknown ones. The
 * second looks at raw samples and posts nothing.
 */
using Tarnvale.Client.Match.Audio;
using Tarnvale.Common;
using Tarnvale.Content.Sounds;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Scenes;
using Tarnvale.TestSupport;

namespace Tarnvale.Content.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly ManualWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_event_that_can_be_posted_is_defined()
    {
        SoundBank.Load(SoundEngine.Current);
        // GetFields does not look into nested types, so LocalOnly is listed beside the class that
        // holds it.
        Type[] vocabularies =
        [
            typeof(AudioKeys.UI),
            typeof(AudioKeys.Music),
            typeof(AudioKeys.Effects),
            typeof(AudioKeys.Effects.LocalOnly),
            typeof(SoundEvents),
        ];
        var weapons = Enum.GetValues<WeaponName>();
        // A local fire key ending in "_PC" marks a firearm here, and only those are asked for
        // reload keys.
        var firearms = weapons.Where(weapon => AudioKeys.GetLocalFireKey(weapon).EndsWith("_PC")).ToList();
        string[] events =
        [
            .. vocabularies.SelectMany(type => type.GetFields()).Select(field => (string)field.GetValue(null)!),
            .. weapons.Select(AudioKeys.GetLocalFireKey),
            .. weapons.Select(AudioKeys.GetRemoteFireKey),
            .. firearms.Select(AudioKeys.GetReloadStartKey),
            .. firearms.Select(AudioKeys.GetReloadEndKey),
            AudioKeys.GetPrepareAttackKey(WeaponName.BasicBow),
        ];

        // Has to exist before the first post in order to collect its warning.
        using var unknown = new UnknownSoundEvents();
        var source = SceneObject.Spawn("Source");
        foreach (var name in events)
            SoundEngine.Current.Post(name, source);
        Assert.Empty(unknown.Warnings);
    }

    [Fact]
    public void Every_sound_is_audible_and_ends_without_a_click()
    {
        foreach (var sound in SoundBank.Load(SoundEngine.Current).Sounds)
        {
            var samples = sound.Take(0);
            // The root mean square measures loudness over the whole sound, so a single loud peak
            // does not hide silence.
            Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.03, 0.6);
            // A loop has to join its own start, while other sounds have to end near zero. A loop
            // that ends at 0.5 and starts at 0.45 is off by 0.05 and passes.
            Assert.InRange(samples[^1] - (sound.Loops ? samples[0] : 0), -0.1, 0.1);
        }
    }
}
