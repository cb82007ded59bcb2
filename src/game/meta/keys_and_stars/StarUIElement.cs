namespace Brenmoor.Game.Meta;

/// <summary>One slot of the <see cref="StarsPanel"/>: an empty star that a full one pops onto.</summary>
public sealed class StarUIElement : Component
{
    public const float PoppedScale = 1.5f;

    public required Curve animationCurve;
    public required Node starIcon;
    public required Node container;

    public void EnableStar(bool isFull)
    {
        container.SetActive(true);
        starIcon.SetActive(isFull);
    }

    public void EnableAnim(Action? onComplete = null)
    {
        EnableStar(true);
        HapticHelper.MediumImpact();
        starIcon.Scaled(0).TweenScale(PoppedScale, 0.25f).Eased(animationCurve).InRealTime().OnComplete(onComplete);
    }

    public void Hide()
    {
        starIcon.SetActive(false);
        container.SetActive(false);
    }
}
