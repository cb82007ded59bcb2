/*
 * Builds the node tree of the lasting interface and wires it to the game. Root first creates the
 * child layouts, which hand back their parts through out variables, then gives those parts to a
 * new MenuManager, and last attaches the manager and its event listeners to the root. ScoreText
 * builds the separate template for floating points.
 */
namespace Brenmoor.Game.UI;

public static class MenuManagerLayout
{
    public static Node Root(Catalogue assets)
    {
        var root = Canvas.Create("Menu manager", CanvasOrder.Hud).With(new CanvasGroup()).Holding(
            Ui.Value("", 42).Inactive().Giving(out Label diamonds),
            PanelsLayout.InGame(assets, out var inGame),
            PanelsLayout.Success(assets, out var success),
            PanelsLayout.GameOver(assets, out var gameOver),
            LevelButtonsLayout.Corners(assets),
            LevelButtonsLayout.Start(assets),
            LevelButtonsLayout.Coins(assets, out var coins),
            ThemePickerLayout.Picker(assets),
            ConfettiLayout.Confetti(out var confetti),
            Ui.Layer("Congratulations", CanvasOrder.Celebration).Holding(
                Praise().Giving(out Label praise),
                Praise().Giving(out Label staticPraise)));
        // Created after the tree, because its required members are the canvas, panels and labels
        // made above. The two praise labels share one position, and INIT shrinks both to nothing.
        var menu = new MenuManager
        {
            settings = assets.menuManagerSettings,
            canvas = root.Get<Canvas>(),
            menuManagerCanvasGroup = root.Get<CanvasGroup>(),
            coinUIParent = coins,
            uiPanelInGame = inGame.Node,
            uiPanelSuccess = success,
            uiPanelGameOver = gameOver,
            isOldDevice = assets.isOldDevice,
            onNewBestScore = assets.onNewBestScore,
            textScorePosition = assets.textScorePosition,
            uiConfettis = confetti,
            textDiamond = diamonds,
            textComboCount = praise,
            textComboCountStatic = staticPraise,
        };
        // Connects the panel to the manager's own signals, before the manager is attached to the
        // root.
        menu.doOnStart.Add(inGame.DOOnStart);
        menu.onScoreUpdated.Add(inGame, _ => inGame.OnScoreUpdated());
        return root.With(
            menu,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, menu.OnGameManagerStarted),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, menu.OnGameStarted),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, menu.OnLevelCompleted),
            new CRGameEventListenerInt(assets.addPoint, menu.OnAddPoint),
            new CRGameEventListener(assets.onCollectCoin, menu.OnCollectCoin));
    }

    /// <summary>The template of the floating "+n".</summary>
    public static Node ScoreText()
    {
        var text = new Label("", 56, Palette.Action);
        // As a canvas text it keeps its full scale and measures its rise in screen units. The fade
        // waits 0.25 seconds and lasts 0.15, so it ends with the 0.4-second rise.
        return new Node("Score text")
            .With(text, new ITextScoreInGame { text = text, isUI = true, colorScore = Palette.Action, colorPerfectText = Palette.Reward });
    }

    // It swells to more than twice this size, where the level text was.
    private static Node Praise() => Ui.Value("", 54, Palette.Action).At(Anchor.Top, 0, -225).Sized(460, 0);
}
