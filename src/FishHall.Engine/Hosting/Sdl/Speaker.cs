/*
 * Connects a Mixer to an SDL audio stream. The constructor opens the device and registers Supply,
 * which SDL calls when the stream needs samples; Supply finds the mixer through a handle passed as
 * a plain pointer. The mixer's HasOutput tells whether playback started.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FishHall.Engine.Audio;
using Microsoft.Extensions.Logging;
using SDL;
using static SDL.SDL3;

namespace FishHall.Engine.Hosting.Sdl;

/// <summary>Plays a mixer on the default sound device, which pulls its samples on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable for native code. It is not readonly, as Dispose would then act on
    /// a copy of the struct.
    /// </summary>
    private GCHandle<Mixer> handle;

    /// <summary>With no sound device it stays silent.</summary>
    public Speaker(Mixer mixer, ILogger log)
    {
        this.mixer = mixer;
        handle = new GCHandle<Mixer>(mixer);
        // Comes before SDL starts its audio, which may already call ALSA.
        HushAlsa();
        // Must match what Supply writes: one channel of 32-bit floats.
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<Mixer>.ToIntPtr(handle))
            : null;
        // SDL opens the device paused, so it has to be resumed.
        mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput)
        {
            log.Info($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Only the volume changes: samples are still pulled, so sounds run on while muted.
    /// </summary>
    public void SetMuted(bool muted) => SDL_SetAudioStreamGain(stream, muted ? 0 : 1);

    public void Dispose()
    {
        // The stream goes first, as Supply uses the handle for as long as it can be called.
        SDL_DestroyAudioStream(stream);
        mixer.HasOutput = false;
        handle.Dispose();
    }

    // On a machine without a sound card, ALSA would fill the console with complaints.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    /// <summary>
    /// Rounds up to whole chunks of 1024 bytes: for 1500 wanted it puts 2048, and the stream keeps
    /// the surplus for later.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 256;
        var samples = stackalloc float[Chunk];
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
