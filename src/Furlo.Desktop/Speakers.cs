using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>The sound device, which pulls the engine's mix on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 512 * AudioOutput.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioOutput> _output;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        _output = new GCHandle<AudioOutput>(AudioOutput.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle<AudioOutput>.ToIntPtr(_output));
        SetPaused(false);
    }

    /// <summary>Null when there is no sound device; the game then runs silently.</summary>
    public static Speakers? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        using (new QuietSoundLibraries())
        {
            if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            {
                var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
                if (stream is not null)
                    return new Speakers(stream);
            }
        }

        Log.Warning($"Running silently, since there is no sound device: {SDL_GetError()}");
        return null;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // Closing the stream waits for a callback under way, which still needs the handle.
        SDL_DestroyAudioStream(_stream);
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
            {
                output.Read(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            // An exception that reached the native caller would end the process.
            Log.Exception(exception);
        }
    }
}
