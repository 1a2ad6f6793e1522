namespace Tarnvale.Engine.Audio;

public enum SoundBus
{
    Effects,
    Interface,
    Music,
}

/// <summary>Something that can be played: one or more takes of mono samples, made when first needed.</summary>
/// <param name="makeTake">Gives the samples of a take at <see cref="SoundMixer.SampleRate"/>; it may run on any thread.</param>
public sealed class Sound(Func<int, float[]> makeTake, int takes = 1)
{
    private readonly Lazy<float[]>[] samples =
    [
        .. Enumerable.Range(0, takes).Select(take => new Lazy<float[]>(() => makeTake(take))),
    ];

    public SoundBus Bus { get; init; }
    public float Volume { get; init; } = 1;

    /// <summary>Each play is up to this fraction higher or lower, so that repeats do not sound mechanical.</summary>
    public float PitchSpread { get; init; }
    public bool Loops { get; init; }
    public float FadeInSeconds { get; init; }

    /// <summary>Metres from its source at which it falls silent; 0 for a sound that has no place.</summary>
    public float Range { get; init; }

    /// <summary>Playing it once more than this fades out its oldest voice.</summary>
    public int MaxVoices { get; init; } = 6;

    public int TakeCount => samples.Length;

    public float[] Take(int index) => samples[index].Value;
}
