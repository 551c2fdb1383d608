/*
 * Opens a playback stream whose callback pulls samples from the mixer whenever SDL wants more. The
 * mixer reaches the static callback as a GCHandle, which must live as long as the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Paddock.Desktop.Windowing;

/// <summary>Feeds the mixer's output to the speakers. Where there are none, the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int CHUNK = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        // A device stream opens paused, so nothing sounds until it is resumed.
        mixer.HasDevice = _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Destroyed first, for a callback still running would need the handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[CHUNK];
        // Rounds up to whole chunks: 5000 bytes wanted makes three of 2048, 6144 in all.
        for (; bytesWanted > 0; bytesWanted -= CHUNK * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(samples, CHUNK));
            SDL_PutAudioStreamData(stream, (nint)samples, CHUNK * sizeof(float));
        }
    }
}
