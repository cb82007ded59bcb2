namespace Brenmoor.Game.UI;

/// <summary>Shows whether a rewarded video is ready: a video icon, or a spinner.</summary>
public sealed class IconRV : Component
{
    public required Image image;
    public Sprite rvSprite = Icons.Video;
    public Sprite loadingSprite = Icons.Spinner;
    public Color rvColor = Palette.OnAccent;
    public Color loadingColor = Palette.OnAccent.WithAlpha(0.7f);
    public required EasedAnimation genericAnimation;

    public void UpdateDisplay(bool isRVLoaded)
    {
        (image.Sprite, image.Color) = isRVLoaded ? (rvSprite, rvColor) : (loadingSprite, loadingColor);

        // Also before a start, or two notices in a row would spin it twice as fast.
        genericAnimation.StopAnimation();
        if (isRVLoaded)
        {
            image.Node.LocalEulerAngles = Vector3.Zero;
        }
        else
        {
            genericAnimation.StartAnimation();
        }
    }
}
