/*
 * Builds the node trees for the buttons around a level and wires them to their components. Each
 * method makes the nodes, hands them to a component as its fields, then connects clicks and the
 * catalogue's game events to that component's handlers. Corners builds the home button through
 * Home, because that button also needs the restart and settings nodes. Replay needs the button
 * that Onward returns, since the two answer each other's clicks.
 */
namespace Brenmoor.Game.UI;

/// <summary>The buttons around a level.</summary>
public static class LevelButtonsLayout
{
    /// <summary>The restart button and the home button.</summary>
    public static Node Corners(Catalogue assets)
    {
        var back = new ButtonBackInGame
        {
            _mainSceneWillBeReloaded = assets.onMainSceneWillBeReload,
            container = Ui.RoundButton("Restart", Icons.Restart, 128),
        };
        // The component and its listeners sit on this outer node while the button inside is its
        // container. Hiding the container therefore leaves the listeners in place to show it
        // again. The lift is the difference between the two heights, so the button ends at
        // ControlsHeightOverBanner when lifted.
        var restart = new Node("Restart button").At(Anchor.BottomLeft, 150, GameManager.ControlsHeight)
            .LiftedByBanner(GameManager.ControlsHeightOverBanner - GameManager.ControlsHeight)
            .Holding(back.container.OnClick(back.OnClickedButtonBackInGame))
            .With(
                back,
                new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, back.OnGameManagerStarted),
                new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, back.OnGameStarted));
        var settings = new Node("Settings").Stretched().Inactive().Holding(SettingsGridLayout.Build(assets, out _));
        // The order of these siblings matters: the home button moves itself among them, to the
        // front in Show, to the end in Hide, and to index 1 when a game-started event brings
        // false.
        return new Node("Corner buttons").Stretched().Holding(restart, settings, Home(assets, restart, settings));
    }

    public static Node Start(Catalogue assets)
    {
        var button = Ui.PrimaryButton("Start play", "Start").With(new AnimButton());
        // The colours are set later, in the component's WhenStarted; here it only gets the parts
        // to colour. The label must exist in the button, as the result of the search is used
        // without a check.
        var start = new UIButtonStart
        {
            container = new Node("Container").Holding(button),
            buttonStartLarge = new Node("Large").Sized(Screen.Width, 400).With(new Button()),
            isShowingUpgradeHandTuto = assets.isShowingUpgradeHandTuto,
            useButtonToStart = assets.useButtonToStart,
            onClickedStartButton = assets.onClickedStartButton,
            imageOutline = Lip(button),
            imageMain = Top(button),
            text = button.FindInChildren<Label>()!,
        };
        button.OnClick(start.OnClicked);
        // The wide area runs the same handler as the button. It lies inside the container, so both
        // come and go together.
        start.container.Holding(start.buttonStartLarge.OnClick(start.OnClicked));
        // Holding adds it after the visible button, so it is moved ahead of it.
        start.buttonStartLarge.MoveToFirstSibling();
        return new Node("Start button").At(Anchor.Bottom, 0, GameManager.ControlsHeightOverBanner).Holding(start.container).With(
            start,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, start.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, start.OnGameHasStarted),
            new CRGameEventListener(assets.onShowHandTutoUpgrade, start.OnShowUiHandUpgradeTuto),
            new CRGameEventListener(assets.onHideHandTutoUpgrade, start.OnHideUiHandUpgradeTuto),
            new CRGameEventListenerString(assets.onUpgradeCompetence, start.OnUpgradeCompetenceLevel),
            new CRGameEventListener(assets.onAnimCamUpgradeUICompleted, start.OnAnimUpgradeCompleted));
    }

    /// <summary>The button that leads on from a level's end by raising an event. It is hidden until its panel shows it.</summary>
    public static UIButtonNextLevel Onward(string name, string english, CRGameEvent clicked)
    {
        var button = Ui.PrimaryButton(name, english).With(new CanvasGroup { Alpha = 0 }).Inactive();
        // The component shares the button's own node, so its scaling moves the whole button. It
        // doesn't colour itself on start: the panel has to call Setup or SetupGameOver.
        var onward = button.Add(new UIButtonNextLevel
        {
            canvasGroup = button.Get<CanvasGroup>(),
            imageOutline = Lip(button),
            imageMain = Top(button),
            text = button.FindInChildren<Label>()!,
            onClickedNextLevelButton = clicked,
        });
        button.OnClick(onward.OnClicked);
        return onward;
    }

    public static Node Replay(Catalogue assets, UIButtonNextLevel next, out UIButtonReset replay)
    {
        var icon = Ui.Icon(Icons.Restart, 70, Palette.OnAccent);
        var button = Ui.RaisedButton("Replay", Sprite.Round, Palette.Action, out var top, icon).Sized(140).With(new CanvasGroup());
        replay = button.Add(new UIButtonReset
        {
            useResetButton = assets.useResetButton,
            canvasGroup = button.Get<CanvasGroup>(),
            imageOutline = Lip(button),
            imageMain = top,
            imageIcon = icon.Get<Image>(),
            buttonNextLevel = next,
        });
        // Leaving by the other button fades this one out too.
        next.Node.OnClick(replay.OnClickedButtonNextLevel);
        // The level is lowered first, and then the next button's click is invoked, so whoever
        // hears its event finds the lowered level. That click also runs the fade-out wired above.
        return button.OnClick(replay.OnClicked).OnClick(next.Node.Get<Button>().Clicked.Invoke);
    }

    /// <summary>The coins, in the main menu's top bar.</summary>
    public static Node Coins(Catalogue assets, out CoinUiParent coins)
    {
        var counter = Ui.Layer("Coins", CanvasOrder.Counters).With(new CanvasGroup())
            .Holding(Ui.Counter(Icons.Coin, out var amount).At(Anchor.TopLeft, 515, -110));
        // The canvas and its group are already on the node, as the component looks them up there.
        // It hides through these two and leaves the node active.
        coins = new CoinUiParent
        {
            onUpdateCoinTotal = assets.onUpdateCoinTotal,
            textCoin = amount,
            canvas = counter.Get<Canvas>(),
            canvasGroup = counter.Get<CanvasGroup>(),
        };
        counter.With(
            coins,
            new CurrencyCounter { amount = amount },
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, coins.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, coins.OnGameHasStarted),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, coins.OnLevelCompleted),
            new CRGameEventListener(assets.onUpdateCoinTotal, coins.OnUpdateCoinTotal));
        return counter.InMenuBar();
    }

    private static Node Home(Catalogue assets, Node restart, Node settings)
    {
        // The home component gets the outer restart node, not the container that ButtonBackInGame
        // switches, so the two don't overrule each other's settings.
        var home = new ButtonHomeTopLeft
        {
            canvas = new Canvas(),
            container = Ui.RoundButton("Home", Icons.Home).At(Anchor.TopLeft, 105, -110),
            hand = TutorialLayout.PointingHand().At(Anchor.TopLeft, 130, -145).Turned(30),
            hideEverything = Ui.Dimmer(),
            buttonReplay = restart,
            gridTopLeftSetting = settings,
        };
        // The dimmer comes before the button and the hand, which are to stand out from it.
        return new Node("Home button").Stretched().Holding(home.hideEverything, home.container.OnClick(home.OnClickedHomeButton), home.hand).With(
            home.canvas,
            home,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, home.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, home.OnGameStarted));
    }

    /// <summary>
    /// Relies on the order of images in a raised button: the first is the outline, the second the
    /// face. A button with fewer images would make the index fail.
    /// </summary>
    private static Image Lip(Node raisedButton) => raisedButton.FindAllInChildren<Image>()[0];

    private static Image Top(Node raisedButton) => raisedButton.FindAllInChildren<Image>()[1];
}
