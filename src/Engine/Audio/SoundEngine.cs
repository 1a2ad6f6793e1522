using System.Numerics;
using Tarnvale.Engine.Frames;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Audio;

/// <summary>Plays named events. The game says what happened; the handlers defined for it decide what is heard.</summary>
public sealed class SoundEngine
{
    private const float FullVolumeDistance = 4;

    private readonly Dictionary<string, Action<SoundCue>> events = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, string> states = [];
    private readonly HashSet<string> unknownEvents = [];

    // Not the world's source: whether there is a sound device must not change the course of a seeded match.
    private readonly Random variation = new(1);

    public SoundEngine()
    {
        Func<Voice, Vector2> gainsOf = GainsOf;
        World.Current.Hook(FramePhase.Effects, () => Mixer.Reposition(gainsOf));
    }

    public static SoundEngine Current => World.Current.Module<SoundEngine>();

    public SoundMixer Mixer { get; } = new();

    /// <summary>Set by whoever drains the mixer. Until then nothing is played, since no voice would ever end.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Where positional sounds are heard from; with none they play as if they had no place.</summary>
    public Func<SceneObject?> Listener { get; set; } = static () => null;

    /// <summary>True once any event is defined.</summary>
    public bool IsInitialized => events.Count > 0;

    public void Define(string eventName, Action<SoundCue> handler) => events[eventName] = handler;

    public void Post(string eventName, SceneObject source)
    {
        if (events.TryGetValue(eventName, out var handler))
            handler(new SoundCue(this, source));
        else if (unknownEvents.Add(eventName))
            EngineConsole.Warning($"There is no sound event \"{eventName}\".");
    }

    public void SetState(string group, string state) => states[group] = state;

    public string? StateOf(string group) => states.GetValueOrDefault(group);

    public void SetSwitch(string group, string value, SceneObject source) => SourceOf(source).Switches[group] = value;

    public void SetParameter(string name, float value, SceneObject source) => SourceOf(source).Parameters[name] = value;

    /// <summary>Stops every sound of an object, or with none every sound.</summary>
    public void StopAll(SceneObject? source = null) => Mixer.Stop(null, source, SoundMixer.ClickFreeSeconds);

    public void Suspend() => Mixer.IsSuspended = true;

    public void Wake() => Mixer.IsSuspended = false;

    internal void Play(Sound sound, SceneObject source, float volume, float pitch)
    {
        // While suspended only loops are kept, to be heard on waking; one-shots would all go off at once.
        if (!HasOutput || (Mixer.IsSuspended && !sound.Loops))
            return;
        var voice = new Voice
        {
            Sound = sound,
            Source = source,
            Place = source.Position,
            Volume = volume * sound.Volume,
            Speed = pitch * (1 + sound.PitchSpread * (variation.NextSingle() * 2 - 1)),
        };
        voice.Gains = voice.TargetGains = GainsOf(voice);
        if (voice.Gains == default && !sound.Loops)
            return;
        voice.Samples = sound.Take(variation.Next(sound.TakeCount));
        Mixer.Start(voice);
    }

    private static SoundSource SourceOf(SceneObject source) => source.Find<SoundSource>() ?? source.Add<SoundSource>();

    private Vector2 GainsOf(Voice voice)
    {
        var range = voice.Sound.Range;
        if (range <= 0 || Listener() is not { } listener)
            return new Vector2(voice.Volume);

        var offset = listener.InverseTransformDirection(voice.Place - listener.Position);
        var distance = offset.Length();
        var loudness =
            MathF.Sqrt(FullVolumeDistance / MathF.Max(distance, FullVolumeDistance))
            * Maths.InverseLerp(range, range * 0.3f, distance);
        var pan = 0.8f * offset.X / MathF.Max(distance, FullVolumeDistance);
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * (loudness * voice.Volume);
    }
}
