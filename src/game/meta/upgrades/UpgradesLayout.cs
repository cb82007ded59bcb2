/*
 * Builds the home page's upgrade panel and connects it to the game's events. OfflineEarningsButton
 * draws the nodes first, taking out the images and labels that the button component then needs as
 * fields. Panel puts that button under a canvas group run by the UpgradeManager and adds the
 * listeners: a new coin total refreshes the button, a purchase disables the panel, and the end of
 * the celebration refreshes the button and reveals the panel. UpgradesWithMenu starts the manager
 * whenever the menu comes up.
 */
namespace Brenmoor.Game.Meta;

public static class UpgradesLayout
{
    private const float Width = 480;
    private const float Height = 240;

    /// <summary>The panel of the home page, with the offline-earnings upgrade.</summary>
    public static Node Panel(Catalogue assets)
    {
        var offline = OfflineEarningsButton(assets);
        // The button sets its own scale to 0.75 at each refresh; 1 / 0.75 = 1.33 around it cancels
        // that, so it appears at its full 480 by 240. A change to RestScale is followed here by
        // itself.
        var content = new Node("Content").Scaled(1 / UpgradeButton.RestScale).With(new CanvasGroup()).Holding(offline.Node);
        var manager = new UpgradeManager
        {
            canvas = new Canvas(),
            canvasGroup = content.Get<CanvasGroup>(),
            buttons = [offline],

            // Play begins at once behind the menu, so here it is the menu that decides when the panel can be used.
            gameHasStarted = new GlobalBool(false),
        };
        return new Node("Upgrades").Holding(content).With(
            manager.canvas,
            manager,
            new UpgradesWithMenu { manager = manager },
            new CRGameEventListener(assets.onUpdateCoinTotal, offline.OnUpdateCoinsEvent),
            new CRGameEventListenerString(assets.onUpgradeCompetence, manager.OnUpgrade),
            new CRGameEventListener(assets.onAnimCamUpgradeUICompleted, offline.OnAnimUpgradeCompleted),
            new CRGameEventListener(assets.onAnimCamUpgradeUICompleted, manager.OnAnimCamUpgradeCompleted));
    }

    private static UpgradeButton OfflineEarningsButton(Catalogue assets)
    {
        var upgrade = assets.offlineEarningsUpgrade;
        // The price tag holds the price, the video label and the "Soon" text in one place;
        // UpdateButtonDatas leaves just one of them active.
        var node = Ui.RaisedButton("Upgrade", Sprite.Rounded(40), Palette.Surface, out _,
            Ui.Icon(Icons.Moon, 84, Palette.Video).At(-170, 50).Giving(out Image moon),
            Ui.Text(upgrade.Name, 32, Palette.SoftInk).At(50, 78).Sized(330, 44),
            Ui.Value("", 48).At(50, 26).Sized(330, 60).Giving(out Label rate),
            Ui.Shape(Sprite.Round, Palette.Action).At(0, -62).Sized(300, 76).Giving(out Image priceTag).Holding(
                CoinText.Label(44, Palette.OnAccent).Stretched(20, 0, 20, 0).Giving(out Label price),
                new Node("Video").Stretched().As(out var video).Holding(
                    Ui.VideoIcon(50).At(Anchor.Left, 62, 0),
                    Ui.Text("Free", 42, Palette.OnAccent).Stretched(96, 0, 26, 0)),
                Ui.Text("Soon", 42, Palette.OnAccent).Stretched(20, 0, 20, 0).Inactive().As(out var soon)));
        // Inactive until TryToShowTutorialHand finds that the player can afford a first purchase.
        var hand = TutorialLayout.PointingHand().At(170, -70).Turned(60).Inactive();
        // The images take their colours by index, so the moon gets the first of each colour list
        // and the price tag the second. The label passed as textLevel shows the hourly rate,
        // because this subclass overwrites the level text.
        var button = new OfflineEarningsUpgradeButton
        {
            _upgradeButtonSO = upgrade,
            _currentLevel = assets.currentLevel,
            onUpgradeCompetence = assets.onUpgradeCompetence,
            onShowHandTutoUpgrade = assets.onShowHandTutoUpgrade,
            onHideHandTutoUpgrade = assets.onHideHandTutoUpgrade,
            OnUpdateCoinEvent = assets.onUpdateCoinTotal,
            buttonUpgradeTuto = hand.Add(new ButtonUpgradeTuto()),
            rvText = video,
            AVAILABLE_SOON_GO = soon,
            imagesToGreyScaleIfSoon = [moon, priceTag],
            textPrice = price,
            textLevel = rate,
            canvasGroup = new CanvasGroup(),
        };
        // Added only now because it needs the button: it watches the button's price and takes the
        // hand away when the coins fall short.
        hand.Add(new UpgradeHandTuto { isShowingUpgradeHandTuto = assets.isShowingUpgradeHandTuto, myUpgradeButton = button });
        // The button dims and blocks through this canvas group, so the group must sit on the node
        // that holds the button's parts.
        node.Sized(Width, Height).With(button.canvasGroup, button).Holding(hand).OnClick(button.OnClicked);
        return button;
    }
}
