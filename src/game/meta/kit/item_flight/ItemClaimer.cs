namespace Brenmoor.Game.Meta;

/// <summary>A popup that shows an item until the player claims it.</summary>
public sealed class ItemClaimer : Component
{
    public required Node visuals;
    public required Image image;
    public required ButtonStandard claimButton;
    public List<EasedAnimation> animations = [];

    public delegate void ClaimClicked();

    public event ClaimClicked? OnClicked;

    public void ShowItem(Item item)
    {
        (image.Sprite, image.Color) = (item.icon, Color.White);
        HapticHelper.HeavyImpact();
        Node.MoveToLastSibling();
        visuals.SetActive(true);
        animations.ForEach(animation => animation.StartAnimation());

        // One subscription, also when a second item is shown over the first.
        claimButton.OnClicked -= ClaimPressed;
        claimButton.OnClicked += ClaimPressed;
    }

    public void ClaimPressed()
    {
        claimButton.OnClicked -= ClaimPressed;
        visuals.SetActive(false);
        OnClicked?.Invoke();
    }
}
