/*
 * Counts frames and real seconds, and writes their quotient to the label each time half a second
 * has passed.
 */
namespace Brenmoor.Game.Tools;

/// <summary>Shows the frames a second, averaged over half a second.</summary>
public sealed class FrameRateCounter : Component
{
    private const float SampleSeconds = 0.5f;

    public required Label text;

    private int _frames;
    private float _seconds;

    protected override void EachFrame()
    {
        _frames++;
        _seconds += Engine.Time.RealDelta;
        if (_seconds >= SampleSeconds)
        {
            // Divides by the time really elapsed, which may exceed the half second: 30 frames in
            // 0.5 s show 60.
            text.Text = $"{_frames / _seconds:0} FPS";
            (_frames, _seconds) = (0, 0);
        }
    }
}
