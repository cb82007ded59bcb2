/*
 * Builds the in-game, success and game-over panels, and connects each to the events in the
 * catalogue. Each public method lays out the visible contents through Container, fills a panel
 * component with the parts it must control, and puts that component and its listeners on an outer
 * node. The two panels that end a level share LevelEnd for their common listeners and for the
 * reset at a scene change. The methods return the node to place in the tree and hand the panel
 * out, so that the menu manager can hold it.
 */
namespace Brenmoor.Game.UI;

/// <summary>The three panels of a level. Each listens from a node above its container, which stays active while the panel is hidden.</summary>
public static class PanelsLayout
{
    /// <summary>
    /// All four progress displays are built and handed to the panel. The best-score display and the
    /// tutorial text are only placed in the layer, so the panel has no reference to them.
    /// </summary>
    public static Node InGame(Catalogue assets, out UIPanelInGame panel)
    {
        // One order above the menu's own canvas, which uses the plain Hud order. The 0.55 scale is
        // on the Boss node and not on the banner, so a scale set on the banner itself multiplies
        // with it and does not replace it.
        var layer = Container(CanvasOrder.Hud + 1, out var container,
            ProgressBarLayout.Plain(assets, out var plain),
            ProgressBarLayout.Race(assets, out var race),
            ProgressBarLayout.WithIcon(assets, out var withIcon),
            ProgressBarLayout.Grid(assets, out var grid),
            ProgressBarLayout.BestScore(assets),
            Logo(out var logo).At(Anchor.Top, 0, -235),
            TutorialLayout.TextPanel(assets).At(Anchor.Bottom, 0, 320),
            new Node("Boss").At(Anchor.Top, 0, -230).Scaled(0.55f).Holding(
                BannerLayout.Banner("BOSS LEVEL", Palette.Danger, out var banner).With(new CanvasGroup())));
        panel = new UIPanelInGame
        {
            container = container,
            onClickedStartButton = assets.onClickedStartButton,
            useLogo = assets.useLogoBeforePlay,
            displayTextLevel = assets.displayTextLevel,
            useButtonToStart = assets.useButtonToStart,
            logo = logo,
            fillImage = plain,
            fillImageRace = race,
            FillImageIcon = withIcon,
            uiGridManager = grid,
            uiBandeauStartBonusLevel = banner,
        };
        // Increment and ForceProgression are overloaded, and the type of each listener picks the
        // overload: the plain event, the bool and the float each reach a different Increment.
        // Changing a listener's type therefore changes which method runs.
        return new Node("In-game panel").Stretched().Holding(layer).With(
            panel,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, panel.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, panel.OnGameHasStarted),
            new CRGameEventListenerIntInt(assets.initMenuManager, panel.Init),
            new CRGameEventListenerBool(assets.showBossBanner, panel.ShowBonusBanner),
            new CRGameEventListener(assets.incrementProgression, panel.Increment),
            new CRGameEventListenerBool(assets.incrementProgressionBool, panel.Increment),
            new CRGameEventListenerFloat(assets.incrementProgressionFloat, panel.Increment),
            new CRGameEventListenerInt(assets.forceProgressionInt, panel.ForceProgression),
            new CRGameEventListenerFloat(assets.forceProgressionFloat, panel.ForceProgression));
    }

    /// <summary>The solved board stays in view. The button is outside the container: a pack's level ends without the panel.</summary>
    public static Node Success(Catalogue assets, out UIPanelSuccess panel)
    {
        // Made before the layer because the replay button and the tap area both need it, though it
        // gets its place in the tree only at the end of the method.
        var next = LevelButtonsLayout.Onward("Next", "Next Level", assets.onClickedNextLevelButton);
        // The 0.8 scale is on a node inside Body. Body is the panelParent, whose own scale is
        // overwritten at each scene change, with one unless another was stored.
        var layer = Container(CanvasOrder.LevelEnd, out var container,
            new Node("Body").At(Anchor.Top, 0, -295).As(out var body).Holding(
                new Node("Size").Scaled(0.8f).Holding(BannerLayout.Banner("LEVEL COMPLETE", Palette.Action, out var banner))),
            new Node("Replay").At(Anchor.BottomLeft, 120, GameManager.ControlsHeightOverBanner)
                .Holding(LevelButtonsLayout.Replay(assets, next, out var replay)),
            TapAnywhere(next));
        panel = new UIPanelSuccess
        {
            container = container,
            panelParent = body,
            uiBandeau = banner,
            buttonNextLevel = next,
            uiButtonReset = replay,
            useResetButton = assets.useResetButton,
        };
        // The button gets a layer of its own, one order above the container. Hiding the container
        // therefore leaves the button as it is, and it has to be shown and hidden separately. It
        // stands at the same height as the replay button.
        return LevelEnd("Success panel", assets, panel).With(new UIPAnelSuccessABTestHelper { UIPanelSuccess = panel }).Holding(
            layer,
            Ui.Layer("Button", CanvasOrder.LevelEnd + 1).Holding(next.Node.At(Anchor.Bottom, 0, GameManager.ControlsHeightOverBanner)));
    }

    /// <summary>
    /// Offers a retry, a revive or a skip after a failure. The offers are all built here, and the
    /// panel receives each one to switch it on or off.
    /// </summary>
    public static Node GameOver(Catalogue assets, out UIPanelGameOver panel)
    {
        var retry = LevelButtonsLayout.Onward("Retry", "Retry", assets.onClickedRetryButton);
        // The order of the contents matters. The banner must come before the revive button, which
        // takes the banner's text as an argument. The hint, the revive button and the video skip
        // share the position 0, 30. Retry sits inside two nested nodes, and shows only while both
        // are active, so either can hide it without touching the other.
        var layer = Container(CanvasOrder.LevelEnd, out var container,
            Ui.Dimmer(),
            new Node("Body").As(out var body).Holding(
                Ui.Card(820, 620),
                BannerLayout.Banner("FAILURE", Palette.Danger, out var banner).At(0, 290),

                // Seen only where no button is offered in its place.
                Ui.Text("Give it another go!", 52, Palette.SoftInk).At(0, 30).Sized(540, 120).Wrapping(),
                TutorialLayout.ReasonPanel(out var reason).At(0, 520),
                ReviveLayout.Button(assets, banner.text, out var revive).At(0, 30),
                SkipLayout.AfterGameOver(assets).At(0, 30).As(out var skipWithVideo),
                Ui.PrimaryButton("Skip for free", "Skip").At(0, -430).OnClick(assets.onClickedSkipButton.Raise).As(out var skip),
                new Node("Retry switch").At(0, -170).As(out var retrySwitch).Holding(
                    new Node("Retry setting").As(out var retrySetting).Holding(retry.Node))),
            TapAnywhere(retry));
        // Kept beside the container and not in it, so the popup can be shown while the rest of the
        // panel is hidden. The menu manager reaches its screen through the panel's continueScreen.
        var popup = ReviveLayout.Popup(out var continueScreen);
        panel = new UIPanelGameOver
        {
            container = container,
            panelParent = body,
            uiBandeau = banner,
            buttonNextLevel = retry,
            retryButton = retry.Node.Get<Button>(),
            retryButtonparent = retrySwitch,
            retryButtonContainer = retrySetting,
            onClickRetryEvent = assets.onClickedRetryButton,
            reviveButtonAtGameOver = revive,
            buttonSkipLevelWithRV = skipWithVideo,
            buttonSkipLevelWithoutRV = skip,
            continueScreen = continueScreen,
            tutoGameOver = reason,
        };
        // Retry and skip both close the panel by way of their events, not by a direct call. A
        // press on the free skip button raises onClickedSkipButton, which comes back here as
        // DOAnimPanelHide, and the same happens when other code raises that event.
        return LevelEnd("Game-over panel", assets, panel).Holding(layer, popup).With(
            new CRGameEventListener_OnGameOver(assets.gameOverWhyEvent, panel.GameOverWhy),
            new CRGameEventListener(assets.onClickedRetryButton, panel.DOAnimPanelHide),
            new CRGameEventListener(assets.onClickedSkipButton, panel.DOAnimPanelHide));
    }

    /// <summary>
    /// Needs a panel whose panelParent is already set. Setup is tied to two events, the start of
    /// the game manager and the start of a level, so it must bear being run repeatedly. Both end
    /// panels hear the same completion event.
    /// </summary>
    private static Node LevelEnd(string name, Catalogue assets, UIPanelLevelEndInterface panel)
    {
        // The panel outlives the scene, so a change of scene can catch its body in mid-animation.
        // The reset stops the body's tweens and restores its scale; rect and t are the same node
        // here.
        panel.panelParent.Add(new ResetMenuManagerElementSceneLoaded { rect = panel.panelParent, t = panel.panelParent });
        return new Node(name).Stretched().With(
            panel,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, panel.Setup),
            new CRGameEventListener(assets.onLevelInit, panel.Setup),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, panel.OnLevelCompleted));
    }

    /// <summary>
    /// The canvas is on the layer and the canvas group on the single child that holds the contents,
    /// so one alpha covers them all. The contents are built before this method runs, so they cannot
    /// refer to the container it hands out.
    /// </summary>
    private static Node Container(int order, out UIPanelContainer container, params Node[] contents)
    {
        var layer = Ui.Layer("Container", order).Holding(
            new Node("Contents").Stretched().With(new CanvasGroup()).Giving(out CanvasGroup group).Holding(contents));
        return layer.With(container = new UIPanelContainer { canvas = layer.Get<Canvas>(), canvasGroup = group });
    }

    /// <summary>
    /// The target must already be on a node with a Button, since that button is looked up at once.
    /// </summary>
    private static Node TapAnywhere(UIButtonNextLevel target) =>
        new Node("Tap anywhere").With(new TapAnywhereToTriggerClickButton { button = target.Node.Get<Button>() });

    /// <summary>
    /// The node is made first because UILogo takes the label and the canvas group from it. It
    /// starts inactive, so nothing shows until it is switched on.
    /// </summary>
    private static Node Logo(out UILogo logo)
    {
        var node = Ui.Value("Brenmoor", 116).Named("Logo").With(new CanvasGroup()).Inactive();
        return node.With(logo = new UILogo { canvasGroup = node.Get<CanvasGroup>(), text = node.Get<Label>() });
    }
}
