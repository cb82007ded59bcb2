namespace Brenmoor.Platform.Audio;

/// <summary>A device that plays one channel of samples at <see cref="AudioClip.SampleRate"/>.</summary>
public interface IAudioOutput
{
    /// <summary>How many samples it has been given and has not played yet.</summary>
    int QueuedSamples { get; }

    void Write(ReadOnlySpan<float> samples);
}

/// <summary>Adds up the playing sources and keeps the output a little ahead of the ear.</summary>
public sealed class Mixer(ContentFolder content, IAudioOutput? output)
{
    // Long enough to bridge a slow frame, short enough that a sound still belongs to its touch.
    private const int SamplesAhead = AudioClip.SampleRate * 70 / 1000;

    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly List<AudioSource> _playing = [];
    private readonly float[] _buffer = new float[SamplesAhead];

    public IReadOnlyList<AudioSource> Playing => _playing;

    /// <summary>The clip at a path under the content folder. A missing or unreadable one is logged once and is null.</summary>
    public AudioClip? Load(string path)
    {
        if (!_clips.TryGetValue(path, out var clip))
        {
            _clips[path] = clip = content.Exists(path) ? AudioClip.Decode(path, content.ReadBytes(path)) : null;
            if (clip is null)
            {
                Log.Error($"The sound {path} is missing or cannot be read.");
            }
        }

        return clip;
    }

    internal void Start(AudioSource source) => _playing.Add(source);

    internal void Stop(AudioSource source) => _playing.Remove(source);

    internal void Advance(float seconds)
    {
        Feed();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            _playing[i].Elapse(seconds);
        }
    }

    private void Feed()
    {
        if (output is null || _playing.Count == 0)
        {
            return;
        }

        var samples = _buffer.AsSpan(0, Math.Max(SamplesAhead - output.QueuedSamples, 0));
        samples.Clear();
        foreach (var source in _playing)
        {
            source.MixInto(samples);
        }

        foreach (ref var sample in samples)
        {
            sample = Math.Clamp(sample, -1, 1);
        }

        output.Write(samples);
    }
}
