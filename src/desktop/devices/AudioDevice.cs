/*
 * Plays sound by letting SDL ask for samples when it needs them. The constructor gives SDL a
 * handle to the mixer along with Feed, which turns that handle back into the mixer on every call.
 * Dispose destroys the stream before it frees the handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zubi.Engine;
using static SDL.SDL3;

namespace Zubi.Desktop;

/// <summary>Plays a mixer through the system's default output. Where there is none, the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public AudioDevice(Mixer mixer)
    {
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }

        // Still null if either the audio subsystem or the device failed to open; the mixer is then
        // left unconnected.
        if (stream is null)
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            return;
        }

        mixer.Connect();
        // SDL opens the device paused, so the mixer is connected before playback starts here.
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            // Waits for a running Feed, so the handle is safe to free afterwards.
            SDL_DestroyAudioStream(stream);
        }

        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // A request for 10000 bytes is 2500 samples, mixed as 1024, 1024 and 452, which keeps the
        // stack buffer small.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
