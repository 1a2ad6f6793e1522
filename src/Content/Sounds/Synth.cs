using Tarnvale.Engine.Audio;

namespace Tarnvale.Content.Sounds;

public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
}

public enum Band
{
    Low,
    Middle,
    High,
}

/// <summary>One take of a sound, built up in layers. Times are seconds from its start, and pitches are hertz.</summary>
/// <param name="loops">What rings past the end wraps round to the start, so that the loop has no seam.</param>
public sealed class Synth(float seconds, int seed, bool loops = false)
{
    private const int Rate = SoundMixer.SampleRate;

    // A layer ends at this fraction of its level, about 52 dB down.
    private const float Silence = 0.0025f;

    private static readonly float[] BarPartials = [1, 2.76f, 5.4f, 8.93f];

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly Random random = new(seed);

    /// <summary>A value a little off, differently in each take.</summary>
    public float About(float value, float spread = 0.06f) => value * (1 + spread * (random.NextSingle() * 2 - 1));

    /// <summary>A note that glides from one pitch to another while it dies away.</summary>
    public Synth Tone(
        float at,
        float length,
        float from,
        float to,
        float gain,
        Wave wave = Wave.Sine,
        float attack = 0.002f,
        float brightness = 8000
    )
    {
        var (phase, pitch, glide, smooth) = (0f, from, Step(to / from, length), 0f);
        var follow = 1 - MathF.Exp(-MathF.Tau * brightness / Rate);
        return Layer(
            at,
            length,
            gain,
            attack,
            () =>
            {
                phase = (phase + (pitch *= glide) / Rate) % 1;
                return smooth += follow * (Shape(wave, phase) - smooth);
            }
        );
    }

    /// <summary>Filtered noise whose filter glides from one pitch to another.</summary>
    /// <param name="focus">From 1, a broad hiss, up to about 8, nearly a whistle.</param>
    public Synth Noise(
        float at,
        float length,
        float from,
        float to,
        float gain,
        Band band = Band.Middle,
        float focus = 1,
        float attack = 0.001f
    )
    {
        var (low, middle, pitch, glide) = (0f, 0f, from, Step(to / from, length));
        return Layer(
            at,
            length,
            gain,
            attack,
            () =>
            {
                // A state-variable filter, which is stable only well below the sample rate.
                var tuning = MathF.Min(MathF.Tau * (pitch *= glide) / Rate, 0.95f);
                var high = random.NextSingle() * 2 - 1 - low - middle / focus;
                middle += tuning * high;
                low += tuning * middle;
                return band == Band.High ? high : (band == Band.Low ? low : middle) / MathF.Sqrt(tuning * focus);
            }
        );
    }

    /// <summary>Struck metal or glass.</summary>
    public Synth Ring(float at, float length, float pitch, float gain)
    {
        foreach (var (index, partial) in BarPartials.Index())
            if (pitch * partial < Rate / 3f)
                Tone(
                    at,
                    length / (1 + index * 0.7f),
                    pitch * partial,
                    pitch * partial,
                    gain / (1 + index * 1.4f),
                    attack: 0.0005f
                );
        return this;
    }

    /// <summary>A small mechanical part snapping home.</summary>
    public Synth Click(float at, float pitch, float gain) =>
        Noise(at, 0.035f, About(pitch), pitch * 0.7f, gain, focus: 3)
            .Ring(at, 0.07f, About(pitch * 0.55f), gain * 0.3f);

    /// <summary>Bells, one after another, at semitones above a pitch.</summary>
    public Synth Chime(float pitch, float gap, float length, params int[] semitones)
    {
        foreach (var (index, semitone) in semitones.Index())
        {
            var note = pitch * MathF.Pow(2, semitone / 12f);
            Tone(index * gap, length, note, note, 0.6f, Wave.Triangle)
                .Tone(index * gap, length / 2, note * 2, note * 2, 0.2f);
        }
        return this;
    }

    /// <summary>Rounds off the peaks, which thickens a blast.</summary>
    public Synth Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Repeats that grow duller as they fade, like those off distant walls.</summary>
    public Synth Echo(float delay, float feedback)
    {
        var (offset, dull) = ((int)(delay * Rate), 0f);
        for (var i = offset; i < samples.Length + (loops ? offset : 0); i++)
            samples[i % samples.Length] += feedback * (dull += 0.25f * (samples[i - offset] - dull));
        return this;
    }

    /// <summary>The samples at full scale; a sound's own volume sets its place in the mix.</summary>
    public float[] Finish()
    {
        var scale = 1 / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        var fade = loops ? 1 : Rate / 100;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale * MathF.Min(1, (samples.Length - i) / (float)fade);
        return samples;
    }

    private static float Step(float ratio, float length) => MathF.Pow(ratio, 1 / (length * Rate));

    private static float Shape(Wave wave, float phase) =>
        wave switch
        {
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => 2 * phase - 1,
            Wave.Square => phase < 0.5f ? 1 : -1,
            _ => MathF.Sin(MathF.Tau * phase),
        };

    private Synth Layer(float at, float length, float gain, float attack, Func<float> next)
    {
        var (first, count, rise) = ((int)(at * Rate), (int)(length * Rate), attack * Rate);
        var decay = Step(Silence, length - attack);
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] +=
                next() * (i < rise ? gain * (i / rise) * (i / rise) : gain *= decay);
        return this;
    }
}
