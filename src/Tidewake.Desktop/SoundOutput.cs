/*
 * Opens a playback stream whose callback, run on the device's thread, pulls blocks from the mixer
 * as the device asks for them. The constructor starts the flow and disposal ends it; a null stream
 * marks silent play.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tidewake.Engine.Sound;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>Plays the engine's mix on the default sound device. Without one the game is silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesAtOnce = 512 * AudioMixer.Channels;
    private readonly SDL_AudioStream* mStream;

    public SoundOutput()
    {
        // Comes before the audio subsystem starts, as the search for cards there already prints
        // complaints.
        HushSoundLibrary();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            mStream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0);
        // Null when either the subsystem or the device failed to open; an opened stream starts
        // paused, so it must be resumed.
        if (mStream == null)
            Log.Info("There is no sound device: playing silently.");
        else
            SDL_ResumeAudioStreamDevice(mStream);
    }

    public void Dispose()
    {
        // Closes the device opened with the stream too, so the callback ends before the subsystem
        // does.
        if (mStream != null)
            SDL_DestroyAudioStream(mStream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Finding no card, Linux's sound library would print a page of complaints.
    private static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    /// <summary>
    /// Declares none of the handler's arguments: under Cdecl the caller clears them from the stack.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    // On the device's own thread, where an exception would end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint user, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        try
        {
            // Sends whole blocks, rounding up: a request one byte over a block gets two, and the
            // stream queues the surplus.
            for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
            {
                AudioMixer.Mix(new Span<float>(samples, SamplesAtOnce));
                SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
