namespace Brenmoor.Game.Monetization;

/// <summary>Raises the bottom edge of its rectangle, which has a centred pivot, by the banner's height while there is a banner.</summary>
public class BottomBannerHelper : Component
{
    private bool _initialized;

    protected Vector2 defaultRectPosition { get; private set; }

    protected Vector2 defaultRectSize { get; private set; }

    public virtual void WhenBannerActive()
    {
        var height = new Vector2(0, Engine.Services.Ads.BannerHeight);
        (Node.AnchoredPosition, Node.SizeDelta) = (defaultRectPosition + (height / 2), defaultRectSize - height);
    }

    public virtual void WhenBannerInactive() => (Node.AnchoredPosition, Node.SizeDelta) = (defaultRectPosition, defaultRectSize);

    public void NoAdsPurchasedCallback(bool success)
    {
        if (success)
        {
            UpdateBannerStatus(!Engine.Services.Store.IsPremium);
        }
    }

    public void UpdateBannerStatus(bool state)
    {
        if (!_initialized)
        {
            (defaultRectPosition, defaultRectSize, _initialized) = (Node.AnchoredPosition, Node.SizeDelta, true);
        }

        if (state)
        {
            WhenBannerActive();
        }
        else
        {
            WhenBannerInactive();
        }
    }

    protected override void WhenEnabled() =>
        UpdateBannerStatus(ABTestHandlerSO.instance.bannerRemoteConfig.Activated && !Engine.Services.Store.IsPremium);
}

/// <summary>Moves its rectangle up by a fixed offset while there is a banner, and leaves its size alone.</summary>
public sealed class BottomBannerHelperPositionFix : BottomBannerHelper
{
    public float yOffset = 50;

    public override void WhenBannerActive() => Node.AnchoredPosition = defaultRectPosition + new Vector2(0, yOffset);

    public override void WhenBannerInactive() => Node.AnchoredPosition = defaultRectPosition;
}
