/*
 * ShowTuto starts an endless routine that swaps the first two images, so the list needs at least
 * two.
 */
namespace Brenmoor.Game.UI;

/// <summary>A hint that blinks between two images.</summary>
public sealed class TutoContainer : Component
{
    private const float FrameSeconds = 0.15f;

    public required List<Image> images;

    public void ShowTuto()
    {
        // A second call would otherwise leave two loops switching the same images.
        StopRoutines();
        StartRoutine(Blink());
    }

    private IEnumerable<Wait> Blink()
    {
        for (var isSecond = false; ; isSecond = !isSecond)
        {
            images[0].Node.SetActive(!isSecond);
            images[1].Node.SetActive(isSecond);
            if (isSecond)
            {
                // Out and back take 0.075 seconds each, filling the second image's 0.15.
                Node.TweenScale(1.5f, FrameSeconds / 2).Looping(2, LoopKind.Yoyo);
            }

            yield return Wait.RealSeconds(FrameSeconds);
        }
    }
}
