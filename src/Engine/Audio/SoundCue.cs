using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Audio;

/// <summary>One posting of an event: what its handler can read of the source, and what it can do.</summary>
public readonly struct SoundCue
{
    private readonly SoundEngine engine;
    private readonly SceneObject source;

    internal SoundCue(SoundEngine engine, SceneObject source) => (this.engine, this.source) = (engine, source);

    public string? State(string group) => engine.StateOf(group);

    public string? Switch(string group) => source.Find<SoundSource>()?.Switches.GetValueOrDefault(group);

    public float Parameter(string name, float unset = 0) =>
        source.Find<SoundSource>()?.Parameters.GetValueOrDefault(name, unset) ?? unset;

    public void Play(Sound sound, float volume = 1, float pitch = 1) => engine.Play(sound, source, volume, pitch);

    /// <summary>Stops this source's voices of a sound.</summary>
    public void Stop(Sound sound, float fadeSeconds = SoundMixer.ClickFreeSeconds) =>
        engine.Mixer.Stop(sound, source, fadeSeconds);

    public void SetMuted(SoundBus bus, bool muted) => engine.Mixer.SetMuted(bus, muted);
}

/// <summary>The switches and parameters set on one object.</summary>
internal sealed class SoundSource : Component
{
    public Dictionary<string, string> Switches { get; } = [];
    public Dictionary<string, float> Parameters { get; } = [];
}
