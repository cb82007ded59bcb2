/*
 * Slides its node along x between two positions that are worked out once, on start, from the
 * widths of button and highlight. While animated is set, each frame advances currentTime, which
 * wraps to 0 once it has passed timeOfTravel.
 */
namespace Brenmoor.Game.UI;

/// <summary>A highlight that sweeps across a button again and again, from just outside one edge to just outside the other.</summary>
public sealed class Shine : Component
{
    public bool animated = true;
    public float timeOfTravel = 1;
    public required Node mainRectTransform;

    private float currentTime;
    private Vector3 startPosition;
    private Vector3 endPosition;

    /// <summary>
    /// Capped, because the last frame of a sweep can carry currentTime past timeOfTravel before it
    /// wraps.
    /// </summary>
    private float normalizedValue => Math.Min(currentTime / timeOfTravel, 1);

    public void Animated(bool value) => (animated, currentTime, Node.LocalPosition) = (value, 0, startPosition);

    protected override void WhenStarted()
    {
        // Half of both widths: a button of 400 and a highlight of 160 give a reach of 280 to each
        // side.
        var reach = Vector3.UnitX * (mainRectTransform.Size.X + Node.Size.X) / 2;
        (startPosition, endPosition) = (Node.LocalPosition - reach, Node.LocalPosition + reach);
        Node.LocalPosition = startPosition;
    }

    protected override void EachFrame()
    {
        if (animated)
        {
            currentTime = currentTime > timeOfTravel ? 0 : currentTime + Engine.Time.Delta;
            Node.LocalPosition = Vector3.Lerp(startPosition, endPosition, normalizedValue);
        }
    }
}
