/*
 * Connects the game's mixer to SDL's audio. The constructor opens a stream on the default device
 * and sets it running; from then on SDL calls Feed on a thread of its own whenever the stream
 * wants more data, and Feed has the mixer fill it. The callback is static, so it finds the mixer
 * through a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>Plays a mixer through the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not stereo pairs: 1024 are 512 for each ear, or 4096 bytes.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public SoundDevice(Mixer mixer)
    {
        // Must come before the audio is initialised, when the library would start to complain.
        HushAlsa();
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        // The stream opens paused, so it has to be resumed before it asks for sound. A failure at
        // any step leaves the mixer marked as not connected, and the game goes on.
        mixer.IsConnected = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.IsConnected)
        {
            Log.Warning($"There is no sound device, so the game runs silent. ({SDL_GetError()})");
        }
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer be called when the handle it uses is
        // released.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    // Without a sound card, Linux's sound library would add eight lines of its own to our one.
    private static void HushAlsa()
    {
        // Where there is no such library, as on other systems, the load fails and nothing is
        // changed.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    /// <summary>
    /// The library passes arguments that this leaves out. That works because under cdecl the caller
    /// clears them away.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    /// <summary>
    /// Hands over whole chunks, so it may give more than was asked, and the stream keeps the rest.
    /// For 6000 bytes it mixes twice, 8192 bytes in all; for 0 it does nothing.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted; left > 0; left -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
