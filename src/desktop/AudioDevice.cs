/*
 * Plays mono 32-bit float samples through a stream on SDL's default output. Open creates the
 * device and returns null instead of throwing when there is none, so a caller has to go on without
 * sound. The object then owns the stream until Dispose destroys it.
 */
using SDL;
using static SDL.SDL3;

namespace Brenmoor.Desktop;

/// <summary>The system's default sound output.</summary>
internal sealed unsafe class AudioDevice(SDL_AudioStream* stream) : IAudioOutput, IDisposable
{
    /// <summary>
    /// SDL counts in bytes, so 4096 queued bytes are 1024 samples.
    /// </summary>
    public int QueuedSamples => SDL_GetAudioStreamQueued(stream) / sizeof(float);

    /// <summary>Null, after saying so, when there is nothing to play on.</summary>
    public static AudioDevice? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        SDL_AudioStream* stream;
        using (NativeErrorOutput.Silence())
        {
            stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
                ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
                : null;
        }

        if (stream is null)
        {
            Console.Error.WriteLine("Brenmoor: no audio device was found, so the game plays without sound.");
            return null;
        }

        // SDL opens such a stream paused; without this call, written samples would queue up
        // unheard.
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
