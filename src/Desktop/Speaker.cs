/*
 * Plays the mixer's sound on the default device. SDL calls Feed whenever the stream wants more,
 * outside the game's own loop, and Feed finds the mixer through the handle given at opening.
 * Without a device the stream stays null, and so does Mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Thousandfold.Desktop;

/// <summary>The sound device, fed by the engine's mixer.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Chunk = 512;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Native code cannot hold a managed reference, so this keeps the mixer reachable for as long
    /// as Feed may run.
    /// </summary>
    GCHandle<Mixer> handle = new(new Mixer());

    public Speaker()
    {
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
            // A stream opened this way starts paused.
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Null without a sound device: the game then plays in silence.</summary>
    public Mixer? Mixer => stream is null ? null : handle.Target;

    public void Dispose()
    {
        // The stream goes first, or Feed could still run with a freed handle.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    // On a Linux machine without a sound card, ALSA would fill the terminal with complaints.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[Chunk];
        // Whole chunks only, so the request may be exceeded: 5000 bytes take three passes of 2048,
        // and the surplus waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Render(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
