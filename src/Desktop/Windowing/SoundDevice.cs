/*
 * Opens an SDL audio stream that calls Feed whenever it wants more sound, and Feed fills it from
 * the engine's mixer. A handle carries the managed mixer through SDL's untyped pointer, so it has
 * to outlive the stream. Open sets the engine's HasOutput once playback has started, and Dispose
 * clears it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarnvale.Engine;
using Tarnvale.Engine.Audio;
using static SDL.SDL3;

namespace Skarnfield.Windowing;

/// <summary>Plays a sound engine's mixer on the default output.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockSamples = 256 * SoundMixer.Channels;

    private readonly SoundEngine engine;
    private GCHandle<SoundMixer> mixer;
    private SDL_AudioStream* stream;

    private SoundDevice(SoundEngine engine)
    {
        this.engine = engine;
        mixer = new(engine.Mixer);
    }

    /// <summary>Null when there is no output; the game then runs silent.</summary>
    public static SoundDevice? Open(SoundEngine engine)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silent();

        var device = new SoundDevice(engine);
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = SoundMixer.Channels,
            freq = SoundMixer.SampleRate,
        };
        device.stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<SoundMixer>.ToIntPtr(device.mixer)
        );
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
        {
            engine.HasOutput = true;
            return device;
        }

        // Silent runs before the device is disposed, so the message reports SDL's error from the
        // failed open rather than anything from the cleanup.
        using (device)
            return Silent();
    }

    public void Dispose()
    {
        // The handle also marks the device as open, so a second call does nothing and the audio
        // subsystem is released once.
        if (!mixer.IsAllocated)
            return;
        engine.HasOutput = false;
        // Feed reads the handle, so the stream has to go before the handle is freed.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private static SoundDevice? Silent()
    {
        EngineConsole.Info($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are mixed, so the last may exceed the request, and the stream queues
        // the surplus. With two channels a block is 2048 bytes, and a request for 3000 takes two.
        for (; wantedBytes > 0; wantedBytes -= BlockSamples * sizeof(float))
        {
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
