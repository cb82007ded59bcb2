/*
 * Checks the mixer sample by sample by standing in as its audio device. Write collects what the
 * mixer produces, and QueuedSamples tells it how much of that is not yet played. Listen moves the
 * playing position on and steps the stage, and AssertHeard then compares the start of the
 * collected samples with what the clip should give.
 */
namespace Brenmoor.Platform.Tests.Audio;

public sealed class MixerTests : IAudioOutput, IDisposable
{
    private const string Tick = "sounds/ButtonClicked.wav";

    private readonly Stage _stage;
    private readonly List<float> _written = [];
    private readonly float[] _tick;
    private int _played;

    public MixerTests()
    {
        _stage = new Stage(new SimulationOptions { AudioOutput = this });
        // The clip's 16-bit samples are brought to the range of about -1 to 1 in which the mixer
        // writes.
        _tick = Array.ConvertAll(_stage.Engine.Audio.Load(Tick)!.Samples.ToArray(), sample => sample / (float)short.MaxValue);
    }

    int IAudioOutput.QueuedSamples => _written.Count - _played;

    public void Dispose() => _stage.Dispose();

    void IAudioOutput.Write(ReadOnlySpan<float> samples) => _written.AddRange(samples);

    [Fact]
    public void Sources_add_up_at_their_volumes_and_never_pass_full_scale()
    {
        _stage.Add(new AudioSource { Clip = Tick, Volume = 3 });
        _stage.Add(new AudioSource { Clip = Tick, Volume = 4 });
        _stage.Add(new AudioSource { Clip = Tick, IsMuted = true });
        Listen(20);

        AssertHeard(_tick.Select(sample => Math.Clamp(7 * sample, -1, 1)));
        // Full scale is reached, so the clip is loud enough for the clamp at 7 times its volume to
        // be tested.
        Assert.Equal(1, _written.Max());
    }

    [Fact]
    public void Twice_the_pitch_takes_every_second_sample()
    {
        _stage.Add(new AudioSource { Clip = Tick, Pitch = 2 });
        Listen(20);

        AssertHeard(_tick.Where((_, i) => i % 2 == 0));
    }

    [Fact]
    public void A_loop_repeats_sample_for_sample_and_keeps_only_a_little_ahead()
    {
        _stage.Add(new AudioSource { Clip = Tick, Loops = true });
        Listen(30);

        AssertHeard([.. _tick, .. _tick, .. _tick]);
        Assert.InRange(_written.Count - _played, 1, AudioClip.SampleRate / 10);
    }

    [Fact]
    public void A_short_sound_that_starts_in_a_slow_frame_is_heard_whole()
    {
        // One step of 0.2 s must not skip into the clip: it has to be heard from its first sample
        // on.
        _stage.Add(new AudioSource { Clip = Tick, Loops = true, IsMuted = true });
        var source = _stage.Add(new AudioSource { Clip = Tick });
        _stage.Engine.Step(TimeSpan.FromSeconds(0.2));
        Listen(20);

        AssertHeard(_tick);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_device_a_sound_still_lasts_its_length_and_a_missing_one_is_logged_once()
    {
        using var silent = new Stage();
        var source = silent.Add(new AudioSource { Clip = Tick, Pitch = 0.1f });
        // Added sources start by themselves, so Play asks for the missing clip once more, and
        // still only one error may be logged.
        silent.Add(new AudioSource { Clip = "nowhere.wav" }).Play();
        // A pitch of 0.1 stretches the clip to ten times its length. The checks fall 0.05 s before
        // and after that end.
        var length = 10.0 * _tick.Length / AudioClip.SampleRate;

        silent.Wait(length - 0.05);
        Assert.Equal([source], silent.Engine.Audio.Playing);
        silent.Wait(0.1);
        Assert.Empty(silent.Engine.Audio.Playing);
        Assert.Contains("nowhere.wav", Assert.Single(silent.Log.TakeErrors()));
    }

    private void Listen(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // A frame plays a sixtieth of a second, but no more than was written, so the queue
            // never goes negative. It drains before the step so that the mixer finds room to fill.
            _played = Math.Min(_played + (AudioClip.SampleRate / 60), _written.Count);
            _stage.Step();
        }
    }

    /// <summary>
    /// What follows the expected samples is ignored; too few samples fail, as the sequences then
    /// differ in length.
    /// </summary>
    private void AssertHeard(IEnumerable<float> expected) =>
        Assert.Equal(expected, _written.Take(expected.Count()), (a, b) => Math.Abs(a - b) < 1e-5f);
}
