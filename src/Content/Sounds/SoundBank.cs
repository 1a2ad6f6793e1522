using Tarnvale.Engine.Audio;

namespace Tarnvale.Content.Sounds;

/// <summary>Defines every sound event. All sounds are synthesised from the recipes beside this file.</summary>
public sealed class SoundBank
{
    /// <summary>Metres over which an ordinary sound of the battle carries.</summary>
    public const float Earshot = 35;

    private const int TakesOfRepeatedSounds = 3;

    private readonly SoundEngine engine;
    private readonly List<Sound> sounds = [];

    private SoundBank(SoundEngine engine) => this.engine = engine;

    public IReadOnlyList<Sound> Sounds => sounds;

    public static SoundBank Load(SoundEngine engine)
    {
        var bank = new SoundBank(engine);
        InterfaceSounds.Define(bank);
        Music.Define(bank);
        WeaponSounds.Define(bank);
        BattleSounds.Define(bank);

        // Made ahead on another thread, no sound costs the frame in which it is first heard.
        if (engine.HasOutput)
            Task.Run(bank.SynthesiseAll);
        return bank;
    }

    internal void On(string eventName, Action<SoundCue> handler) => engine.Define(eventName, handler);

    internal void On(string eventName, Sound sound) => On(eventName, cue => cue.Play(sound));

    /// <summary>A sound with a place, which differs a little every time.</summary>
    internal Sound Placed(float seconds, float volume, Func<Synth, Synth> recipe, float range = Earshot) =>
        Add(
            new(take => recipe(new(seconds, take)).Finish(), TakesOfRepeatedSounds)
            {
                Volume = volume,
                Range = range,
                PitchSpread = 0.04f,
            }
        );

    /// <summary>A sound that is the same wherever it is posted.</summary>
    internal Sound Signal(float seconds, float volume, Func<Synth, Synth> recipe) =>
        Add(
            new(take => recipe(new(seconds, take)).Finish())
            {
                Volume = volume,
                Bus = SoundBus.Interface,
                MaxVoices = 3,
            }
        );

    internal Sound Add(Sound sound)
    {
        sounds.Add(sound);
        return sound;
    }

    private void SynthesiseAll()
    {
        foreach (var sound in sounds)
            for (var take = 0; take < sound.TakeCount; take++)
                sound.Take(take);
    }
}
