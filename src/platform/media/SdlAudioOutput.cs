/*
 * Plays the application's mixed sound on the default playback device through SDL. Open starts a
 * stream whose callback, Feed, runs outside the frame loop and pulls blocks from the mixer, which
 * it reaches through a GCHandle passed as a plain pointer. The mixer's HasDevice flag decides who
 * pulls: the callback while it is set, the frame clock otherwise.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velm.Platform.Media;

/// <summary>The system's speakers. Their own thread pulls from the mixer, so a slow frame never breaks the sound.</summary>
public sealed unsafe class SdlAudioOutput : IDisposable
{
    private const int BlockFrames = 512;

    private readonly AudioMixer mixer;
    private GCHandle<AudioMixer> handle;
    private SDL_AudioStream* stream;

    private SdlAudioOutput(AudioMixer mixer) => (this.mixer, handle) = (mixer, new(mixer));

    /// <summary>Makes an application audible until it is disposed. Without an audio device it runs on in silence.</summary>
    public static void Open(Application app)
    {
        var output = app.Provide(new SdlAudioOutput(app.Get<AudioMixer>()));
        if (!output.TryStart()) Log.Warning($"No audio device, so there will be no sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // The stream goes before the handle is freed, because Feed resolves that handle for as
            // long as the stream can call it.
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            stream = null;
        }

        mixer.HasDevice = false;
        handle.Dispose();
    }

    private bool TryStart()
    {
        if (OperatingSystem.IsLinux()) AudioLibraryLogs.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return false;
        // Two 32-bit floats per frame match the layout of Vector2, so Feed hands over its blocks
        // unconverted.
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(handle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);
        mixer.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        return mixer.HasDevice;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc Vector2[BlockFrames];
        // A frame is 8 bytes, so a request for 4800 bytes is 600 frames: a block of 512, then one
        // of 88.
        for (var left = wantedBytes / sizeof(Vector2); left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            mixer.Mix(new Span<Vector2>(block, frames));
            SDL_PutAudioStreamData(stream, (nint)block, frames * sizeof(Vector2));
        }
    }
}
