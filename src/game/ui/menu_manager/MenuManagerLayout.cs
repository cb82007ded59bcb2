namespace Brenmoor.Game.UI;

public static class MenuManagerLayout
{
    public static Node Root(Catalogue assets)
    {
        var root = Canvas.Create("Menu manager", CanvasOrder.Hud).With(new CanvasGroup()).Holding(
            Ui.Value("", 42).Inactive().Giving(out Label diamonds),
            ThemePickerLayout.Picker(assets),
            ConfettiLayout.Confetti(out var confetti),
            Ui.Layer("Congratulations", CanvasOrder.Celebration).Holding(
                Praise().Giving(out Label praise),
                Praise().Giving(out Label staticPraise)));
        var menu = new MenuManager
        {
            settings = assets.menuManagerSettings,
            canvas = root.Get<Canvas>(),
            menuManagerCanvasGroup = root.Get<CanvasGroup>(),
            isOldDevice = assets.isOldDevice,
            onNewBestScore = assets.onNewBestScore,
            textScorePosition = assets.textScorePosition,
            uiConfettis = confetti,
            textDiamond = diamonds,
            textComboCount = praise,
            textComboCountStatic = staticPraise,
        };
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
        return new Node("Score text")
            .With(text, new ITextScoreInGame { text = text, isUI = true, colorScore = Palette.Action, colorPerfectText = Palette.Reward });
    }

    // It swells to more than twice this size, where the level text was.
    private static Node Praise() => Ui.Value("", 54, Palette.Action).At(Anchor.Top, 0, -225).Sized(460, 0);
}
