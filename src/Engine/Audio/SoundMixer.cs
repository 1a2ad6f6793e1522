/*
 * Mixes voices into interleaved stereo, applying fades, gliding gains and a peak limiter. Start
 * adds a voice whose samples and gains the caller has already set, Reposition refreshes its target
 * gains, and Mix advances it and drops it once it is over. Stopping only begins a fade, so the
 * voice leaves the list in a later Mix, or in Reposition while suspended. Voices are structs, so
 * loops take them by ref to change the stored ones.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tarnvale.Engine.Mathematics;
using Tarnvale.Engine.Scenes;

namespace Tarnvale.Engine.Audio;

/// <summary>Sums the playing voices into stereo. <see cref="Mix"/> may be called from the sound device's thread.</summary>
public sealed class SoundMixer
{
    public const int SampleRate = 48000;
    public const int Channels = 2;
    public const float ClickFreeSeconds = 0.02f;

    private const int MaxVoices = 64;
    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1f / (0.15f * SampleRate);

    /// <summary>
    /// Held by Mix, Start, Stop and Reposition while they use the voices, since Mix may run on the
    /// device's thread.
    /// </summary>
    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly bool[] muted = new bool[Enum.GetValues<SoundBus>().Length];
    private float limiterGain = 1;

    internal bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next frames, left and right in turn.</summary>
    public void Mix(Span<float> output)
    {
        // Cleared before any return, so a suspended mixer gives silence; its voices keep their
        // positions.
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (gate)
        {
            if (IsSuspended || frames.IsEmpty)
                return;
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(frames, muted[(int)voice.Sound.Bus]);
            voices.RemoveAll(static voice => voice.IsOver);
            Limit(frames);
        }
    }

    internal void Start(Voice voice)
    {
        voice.FadeStep = 1 / MathF.Max(voice.Sound.FadeInSeconds * SampleRate, 1);
        lock (gate)
        {
            // Counts from the newest voice back, ignoring those already fading out. With a limit
            // of 6, the five newest stay and the sixth fades, making room for this one.
            var allowed = voice.Sound.MaxVoices - 1;
            var playing = CollectionsMarshal.AsSpan(voices);
            for (var i = playing.Length - 1; i >= 0; i--)
                if (playing[i].Sound == voice.Sound && playing[i].FadeStep > 0 && --allowed < 0)
                    playing[i].FadeOut(ClickFreeSeconds);
            // When the list is full a one-shot is dropped, but a loop is still added.
            if (voices.Count < MaxVoices || voice.Sound.Loops)
                voices.Add(voice);
        }
    }

    /// <summary>Null stands for any sound or any source.</summary>
    internal void Stop(Sound? sound, SceneObject? source, float fadeSeconds)
    {
        lock (gate)
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                if ((sound ?? voice.Sound) == voice.Sound && (source ?? voice.Source) == voice.Source)
                    voice.FadeOut(fadeSeconds);
    }

    internal void SetMuted(SoundBus bus, bool isMuted) => muted[(int)bus] = isMuted;

    internal void Reposition(Func<Voice, Vector2> gainsOf)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                // A one-shot rings out where its source was last seen; a loop would never end.
                if (voice.Source.IsActiveInHierarchy)
                    voice.Place = voice.Source.Position;
                else if (voice.Sound.Loops)
                    voice.FadeOut(ClickFreeSeconds);
                voice.TargetGains = gainsOf(voice);
            }
            // Fades do not advance while suspended, so a voice being stopped would otherwise
            // linger and be heard on waking.
            if (IsSuspended)
                voices.RemoveAll(static voice => voice.FadeStep < 0 || !voice.Sound.Loops);
        }
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            // The gain recovers towards 1 with a time constant of 0.15 seconds, but drops at once
            // on a peak: 1.9 forces it to 0.5, giving 0.95. Recovering before the test keeps the
            // result within the ceiling, and one gain for both sides preserves the balance.
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}

internal struct Voice
{
    public Sound Sound;
    public SceneObject Source;
    public float[] Samples;
    public Vector3 Place;
    public float Volume;
    public float Speed;
    public Vector2 Gains;
    public Vector2 TargetGains;
    /// <summary>
    /// The change in fade per frame. Positive while the voice fades in or plays on, negative once
    /// it is stopping.
    /// </summary>
    public float FadeStep;
    private float fade;
    private double cursor;

    /// <summary>
    /// A new voice also has a fade of 0, so only a negative step marks it as finished.
    /// </summary>
    public readonly bool IsOver => cursor >= Samples.Length || (FadeStep < 0 && fade == 0);

    /// <summary>
    /// The minimum keeps the quicker of two fade-outs: 0.02 seconds gives -1/960, which a later,
    /// slower request cannot lengthen.
    /// </summary>
    public void FadeOut(float seconds) =>
        FadeStep = MathF.Min(FadeStep, -1 / MathF.Max(seconds * SoundMixer.SampleRate, 1));

    public void AddTo(Span<Vector2> frames, bool muted)
    {
        // Gains glide across the buffer: a jump would click.
        var glide = ((muted ? default : TargetGains) - Gains) / frames.Length;
        for (var i = 0; i < frames.Length && cursor < Samples.Length; i++)
        {
            var index = (int)cursor;
            // The last sample blends into the first in a loop, and into silence in a one-shot.
            var next =
                index + 1 < Samples.Length ? Samples[index + 1]
                : Sound.Loops ? Samples[0]
                : 0;
            fade = Maths.Clamp01(fade + FadeStep);
            Gains += glide;
            frames[i] += Gains * (float.Lerp(Samples[index], next, (float)(cursor - index)) * fade);
            cursor += Speed;
            // The remainder keeps the fraction of a sample, so the loop wraps without a shift in
            // timing.
            if (Sound.Loops && cursor >= Samples.Length)
                cursor %= Samples.Length;
        }
    }
}
