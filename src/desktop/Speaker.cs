/*
 * Plays the mixer's sound through an SDL audio stream that asks for samples when it needs them.
 * The constructor opens and starts the stream, and SDL then calls Feed, which finds the mixer
 * through a handle passed as user data. If no stream can be opened, the field stays null, the game
 * goes on silently and SetRunning does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the engine's mixer to the sound card.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer alive while native code refers to it. Not readonly, because Dispose changes
    /// the struct.
    /// </summary>
    private GCHandle<Mixer> handle;

    public Speaker(Mixer mixer)
    {
        handle = new GCHandle<Mixer>(mixer);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var userData = GCHandle<Mixer>.ToIntPtr(handle);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, userData);
        }

        if (stream == null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            Listener.Output = null;
        }

        // SDL opens the device paused, so nothing would sound without this.
        SetRunning(true);
    }

    public void SetRunning(bool running)
    {
        if (stream != null)
        {
            _ = running ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream must go first: after that Feed is no longer called, and the handle it reads
        // can be freed.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>With no sound card ALSA prints a screenful of complaints; our one warning says it all.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Count = 256 * Mixer.Channels;
        var samples = stackalloc float[Count];
        // Whole blocks are written even if less is needed. If Channels were 2, a block would be
        // 2048 bytes, and a request for 5000 would get three, 6144 in all. The stream keeps the
        // surplus.
        for (; bytesNeeded > 0; bytesNeeded -= Count * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(userData).Target.Fill(new Span<float>(samples, Count));
            SDL_PutAudioStreamData(stream, (nint)samples, Count * sizeof(float));
        }
    }
}
