/*
 * Works out what the button offers and draws it. UpdateButtonDatas is the way in for every
 * refresh: it takes the price first, then the state, then either the announced look or the texts,
 * colours and value, and ends with the tutorial hand and the choice between price and video label.
 * UpdateCanvasGroup also decides isRewarded, which OnClicked reads, so a tap follows the offer
 * that was last drawn.
 */
namespace Brenmoor.Game.Meta;

public enum UpgradeButtonState
{
    SOON,
    CAN_BUY_WITH_COIN,
    CAN_BUY_WITH_RV,
    /// <summary>
    /// Covers a sold-out upgrade as well as a player who is short of coins while no video is
    /// available.
    /// </summary>
    CANNOT_BUY,
}

// What the button shows.
public partial class UpgradeButton
{
    public const float RestScale = 0.75f;

    /// <summary>
    /// 0.65 * 0.75 = 0.4875, so an announced upgrade is drawn at 65% of the size of one on sale.
    /// </summary>
    private const float AnnouncedScale = 0.65f * RestScale;
    private const float GreyedAlpha = 0.35f;

    /// <summary>Shown in place of the price when a video is offered.</summary>
    public required Node rvText;
    public required ButtonUpgradeTuto buttonUpgradeTuto;
    public required CRGameEvent onShowHandTutoUpgrade;
    public required CRGameEvent onHideHandTutoUpgrade;
    public required Node AVAILABLE_SOON_GO;
    public required IReadOnlyList<Image> imagesToGreyScaleIfSoon;
    public required Label textPrice;
    public required Label textLevel;
    public string stringLevel = "LVL {0}";
    public required CanvasGroup canvasGroup;

    private bool isShowingHandTuto;

    public UpgradeButtonState STATE { get; private set; }

    /// <summary>Whether it offers a video instead of asking for coins.</summary>
    public bool isRewarded { get; private set; }

    public List<Color> colors => _upgradeButtonSO.Colors.value;

    public List<Color> RVColors => _upgradeButtonSO.ColorsRV.value;

    private bool IsPastFirstLevel => _currentLevel.currentLevel > 1;

    public virtual void UpdateButtonDatas()
    {
        // Events and tween callbacks can still arrive once the button is gone.
        if (IsDestroyed)
        {
            return;
        }

        // Must come before the state, because IsAffordable compares the coins with this stored
        // price.
        UpdatePrice();
        Node.SetScale(AVAILABLE_SOON ? AnnouncedScale : RestScale);
        AVAILABLE_SOON_GO.SetActive(AVAILABLE_SOON);
        STATE = AVAILABLE_SOON ? UpgradeButtonState.SOON
            : IsSoldOut ? UpgradeButtonState.CANNOT_BUY
            : IsAffordable ? UpgradeButtonState.CAN_BUY_WITH_COIN
            : CRTovel.IsRewardedVideoAvailable() ? UpgradeButtonState.CAN_BUY_WITH_RV
            : UpgradeButtonState.CANNOT_BUY;
        if (AVAILABLE_SOON)
        {
            AvailableSoonLogic();
        }
        else
        {
            OnTotalCoinsUpdated();
            UpdateTexts();
            UpdateCanvasGroup();
            UpdateDatas();
        }

        // From here on isRewarded is up to date, as both branches above have set it.
        TryToShowTutorialHand();
        rvText.SetActive(isRewarded);
        textPrice.Node.SetActive(!AVAILABLE_SOON && !isRewarded);
        textLevel.Node.SetActive(!AVAILABLE_SOON);
    }

    public virtual void AvailableSoonLogic()
    {
        foreach (var image in imagesToGreyScaleIfSoon)
        {
            // The weights add up to 1, so white stays white and an image that is already grey
            // keeps its shade when this runs again. Pure red becomes 0.299.
            var grey = (0.299f * image.Color.R) + (0.587f * image.Color.G) + (0.114f * image.Color.B);
            image.Color = new Color(grey, grey, grey);
        }

        (canvasGroup.Alpha, canvasGroup.BlocksTouches, canvasGroup.Interactable) = (1, true, false);
        isRewarded = false;
    }

    public virtual void UpdateTexts()
    {
        textPrice.Text = IsSoldOut ? UpgradeRules.SoldOutText : CoinText.Of(price);
        textLevel.Text = CRLocalizationManager.Translate(stringLevel, _level + 1);
    }

    public virtual void UpdateCanvasGroup()
    {
        var offersVideo = IsOnSale && !IsAffordable && IsPastFirstLevel;
        // Refreshes are frequent, so an offer is reported only when it appears. OnClicked clears
        // isRewarded, so an offer that returns after a failed video is reported anew.
        if (offersVideo && !isRewarded)
        {
            VideoReports.Offered(UpgradeRules.VideoType(NAME));
        }

        isRewarded = offersVideo;
        // Zip stops at the shorter list: an image without a colour at its index keeps the one it
        // has.
        foreach (var (image, color) in imagesToGreyScaleIfSoon.Zip(offersVideo ? RVColors : colors))
        {
            image.Color = color;
        }

        // A sold-out button stays opaque but takes no touches; one that is locked or too dear
        // fades to 0.35.
        var isUsable = offersVideo || (IsOnSale && IsAffordable);
        (canvasGroup.Alpha, canvasGroup.BlocksTouches, canvasGroup.Interactable) = (isUsable || IsSoldOut ? 1 : GreyedAlpha, isUsable, isUsable);
    }

    public virtual void TryToShowTutorialHand()
    {
        // The hand is for the first purchase only: once this upgrade has been bought,
        // alreadyUpdatedOneTime keeps it away.
        isShowingHandTuto = IsPastFirstLevel && IsOnSale && IsAffordable && !alreadyUpdatedOneTime && Node.IsActiveInScene;
        buttonUpgradeTuto.Node.SetActive(isShowingHandTuto);
        if (isShowingHandTuto)
        {
            onShowHandTutoUpgrade.Raise();
        }
    }
}
