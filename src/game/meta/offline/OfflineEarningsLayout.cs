/*
 * Builds the popup that offers offline coins and wires its nodes, shared assets and click handlers
 * into a UICollectOfflineEarningsContainer, which runs it. Popup lays out the card first, then the
 * container that refers to its parts, and adds the claim buttons last. Rays and Claim are helpers
 * for the turning glow and for a button the container can switch on and off.
 */
namespace Brenmoor.Game.Meta;

public static class OfflineEarningsLayout
{
    private const int RayCount = 12;

    public static Node Popup(Catalogue assets)
    {
        var upgrade = assets.offlineEarningsUpgrade;

        // The check at launch needs the rate before the upgrade's button has been shown.
        upgrade.ValueToUse.value = UpgradeRules.Value(UpgradeRules.ReadLevel(upgrade.Level));
        var body = Ui.Popup(upgrade.Name, 1130, out var card);
        card.Holding(
            Ui.Text("While you were away, you earned", 42, Palette.SoftInk).At(Anchor.Top, 0, -205).Sized(720, 60),
            Rays().At(0, 130).Giving(out Image rays),
            CoinLayout.Coin(170).At(0, 130).Giving(out Image coin),
            CoinText.Label(96).At(0, -110).Sized(700, 120).Giving(out Label amount));
        var root = Canvas.Create("Offline earnings", CanvasOrder.Reward, isModal: true)
            .Holding(body, new Node("Coin counter").At(Anchor.TopLeft, 466, -110).As(out var counter).InMenuBar());
        // The two GlobalInts belong to this popup alone, but VALUE_TO_USE is the upgrade's own
        // object, so the rate written above is the one the earnings are worked out from.
        var popup = new UICollectOfflineEarningsContainer
        {
            canvas = root.Get<Canvas>(),
            canvasGroup = body.Get<CanvasGroup>(),
            container = card,
            totalCoinsEarned = new GlobalInt(),
            spendTimeInSeconds = new GlobalInt(),
            onOpenHide = assets.onOfflineEarningsOpenHide,
            _currentLevel = assets.currentLevel,
            rewardIcon = coin,
            imageRadialRayon = rays,
            claimRvBtn = Claim(Ui.VideoButton("Claim x5", "CLAIM x5").At(Anchor.Bottom, 0, 300)),
            claimBtn = Claim(Ui.PrimaryButton("Claim", "CLAIM").At(Anchor.Bottom, 0, 125).Sized(620, 120), hasVideo: false),
            textCountCoins = amount,
            targetUICoin = counter,
            OnUpdateCoinEvent = assets.onUpdateCoinTotal,
            VALUE_TO_USE = upgrade.ValueToUse,
        };
        // The buttons join the card only now because their handlers are methods of the popup,
        // which needed the buttons to be constructed.
        card.Holding(popup.claimRvBtn.Node.OnClick(popup.OnClickedClaimX5), popup.claimBtn.Node.OnClick(popup.OnClickedClaim));
        return root.With(popup, new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, popup.OnGameManagerHasStarted));
    }

    private static Node Rays()
    {
        // Each ray is an empty node at the centre, turned by its share of the circle, whose child
        // sits 152 out. Ray 3 of 12 is turned by 360 * 3 / 12 = 90 degrees.
        var glow = Palette.Reward.WithAlpha(0.2f);
        return Ui.Shape(Sprite.Round, glow).Named("Rays").Sized(230).Holding(Enumerable.Range(0, RayCount).Select(ray =>
            new Node("Ray").Turned(360f * ray / RayCount).Holding(Ui.Shape(Sprite.Round, glow.WithAlpha(0.5f)).At(0, 152).Sized(18, 44))));
    }

    /// <summary>
    /// Relies on the order in which a button's images are found: the outline first, the main face
    /// second.
    /// </summary>
    private static UIButtonClaim Claim(Node button, bool hasVideo = true)
    {
        // The settings paint the video look. A plain button keeps its own colour over a video look that is never shown.
        var images = (hasVideo ? button : Ui.PrimaryButton("", "")).FindAllInChildren<Image>(includeInactive: true);
        return button.Add(new UIButtonClaim
        {
            canvasGroup = button.Add(new CanvasGroup()),
            imageOutline = images[0],
            imageMain = images[1],
            text = button.FindInChildren<Label>(includeInactive: true)!,
        });
    }
}
