/*
 * Turns the sound engine's output on and, at the end of every frame, mixes the sound that has come
 * due into a single growing list. The peaks and the WAV file are read from that list, so the whole
 * recording stays in memory. Dispose stops the recording but keeps the samples.
 */
using System.Runtime.InteropServices;
using Tarnvale.Engine.Audio;
using Tarnvale.Engine.Frames;

namespace Tarnvale.Playtest;

/// <summary>Stands in for the sound device, and keeps what it would have played.</summary>
public sealed class SoundRecorder : IDisposable
{
    private readonly GameRig rig;
    private readonly SoundEngine engine = SoundEngine.Current;
    private readonly List<float> samples = [];
    private readonly double started = Time.RealNow;

    public SoundRecorder(GameRig rig)
    {
        this.rig = rig;
        engine.HasOutput = true;
        rig.FrameEnded += Drain;
    }

    /// <summary>The largest sample so far; 1 is where a device clips.</summary>
    public float Peak => samples.Select(MathF.Abs).DefaultIfEmpty().Max();

    /// <summary>The largest sample that is played while something is done.</summary>
    public float PeakDuring(Action action)
    {
        // Only frames that end inside the action add samples; if none does, the answer is 0.
        var before = samples.Count;
        action();
        return samples.Skip(before).Select(MathF.Abs).DefaultIfEmpty().Max();
    }

    /// <summary>Writes a WAV file of 32-bit floating-point samples.</summary>
    public void Save(string path)
    {
        const int frameBytes = SoundMixer.Channels * sizeof(float);
        const short floatingPoint = 3;
        var data = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(samples));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(floatingPoint);
        file.Write((short)SoundMixer.Channels);
        file.Write(SoundMixer.SampleRate);
        file.Write(SoundMixer.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(float)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    public void Dispose()
    {
        rig.FrameEnded -= Drain;
        engine.HasOutput = false;
    }

    private void Drain()
    {
        // The length is worked out from the start, not frame by frame, so rounding does not add
        // up. At a rate of 48,000, half a second makes 24,000 samples for each channel.
        var mixed = samples.Count;
        CollectionsMarshal.SetCount(
            samples,
            (int)((Time.RealNow - started) * SoundMixer.SampleRate) * SoundMixer.Channels
        );
        engine.Mixer.Mix(CollectionsMarshal.AsSpan(samples)[mixed..]);
    }
}
