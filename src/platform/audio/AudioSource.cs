namespace Brenmoor.Platform.Audio;

/// <summary>Plays a sound file. How long it plays goes by the engine's clock, with or without an audio device.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? _clip;
    private double _nextSample;
    private float? _secondsPlayed;

    /// <summary>The WAV file, relative to the content folder.</summary>
    public required string Clip { get; init; }

    public bool PlaysWhenEnabled { get; init; } = true;

    public bool Loops { get; init; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsMuted { get; set; }

    public bool IsPlaying => _clip is not null;

    public void Play()
    {
        Stop();
        if (IsRunning && (_clip = Engine.Audio.Load(Clip)) is not null)
        {
            (_nextSample, _secondsPlayed) = (0, null);
            Engine.Audio.Start(this);
        }
    }

    public void Stop()
    {
        _clip = null;
        Engine.Audio.Stop(this);
    }

    internal void MixInto(Span<float> output)
    {
        var samples = _clip!.Samples;
        var gain = IsMuted ? 0 : Volume / short.MaxValue;
        for (var i = 0; i < output.Length && _nextSample < samples.Length; i++)
        {
            var index = (int)_nextSample;
            output[i] += float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_nextSample - index)) * gain;
            _nextSample += Math.Max(Pitch, 0);
            _nextSample -= Loops && _nextSample >= samples.Length ? samples.Length : 0;
        }
    }

    /// <summary>Counts a frame off. The one it began in does not count: that time, however long, went by before the sound.</summary>
    internal void Elapse(float seconds)
    {
        _secondsPlayed = (_secondsPlayed + (seconds * Pitch)) ?? 0;
        if (!Loops && _secondsPlayed >= _clip!.Length)
        {
            Stop();
        }
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void WhenDisabled() => Stop();
}
