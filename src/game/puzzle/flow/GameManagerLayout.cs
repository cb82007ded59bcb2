/*
 * Builds the nodes around the game manager and wires them to the catalogue's events. Build makes
 * the background first, then the event handler, then the manager that holds both, and last the
 * listeners that lead clicks and update events to them. Links builds a separate node for the table
 * of laid rectangles, since that one outlives the scene.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>The game manager with the background that it offers to the capture tools. The level is built beside it.</summary>
public static class GameManagerLayout
{
    public static Node Build(Catalogue assets, CreativeTest? captureTool)
    {
        // The camera paints the theme's background; these stay clear until the capture tools colour them.
        var (sky, fog, haze) = (new VerticalGradient(), new VerticalGradient(), new Image(color: Color.Clear));
        // Haze and fog meet at 0.15 of the height: haze fills the part from 0 to 0.15 and fog the
        // part from 0.15 to 0.45, while the sky is stretched over the whole.
        var background = Canvas.Create("Background", CanvasOrder.Background).Giving(out Canvas canvas).Holding(
            new Node("Sky").Stretched().With(sky),
            new Node("Fog").Spanning(new Vector2(0, 0.15f), new Vector2(1, 0.45f)).With(fog),
            new Node("Haze").Spanning(Anchor.BottomLeft, new Vector2(1, 0.15f)).With(haze));

        // The manager's field and the node below must share this one instance. The listeners call
        // it, and it passes calls on just to the manager given to its DOAwake, so with a second
        // instance the clicks would have no effect.
        var handler = Handler(assets);
        var manager = new GameManager
        {
            _gameManagerEventHandler = handler,
            _canvasBackground = background.Add(new CanvasBackground { gradientEffect = sky, canvas = canvas }),
            _creativeTest = captureTool,
            fogGradientEffect = fog,
            fogImage = haze,
            LEVEL_PLAYED_SINCE_WAKE_UP = assets.LEVEL_PLAYED_SINCE_WAKE_UP,
            progression = assets.progression,
            showTextScore = assets.showTextScore,
            hideTextScore = assets.hideTextScore,
            DOShowUIBonusBandeauEvent = assets.showBossBanner,
            _onLevelInitEvent = assets.onLevelInit,
            onPlayerTouchUp = assets.onPlayerTouchUp,
        };
        var ratio = new WinLoseRatioManager { winLoseRatioSO = assets.winLoseRatio };

        // Calls that go through the handler have no effect before its DOAwake; the purchase and
        // revive listeners reach the manager directly. The purchase listener drops the event's
        // bool and places the hint button either way.
        return new Node("World").Holding(
            background,
            new Node("Win/lose ratio").With(ratio, new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, ratio.OnSuccess)),
            new Node("Game manager").With(
                handler,
                manager,
                new CRGameEventListener_OnClickedStartButton(assets.onClickedStartButton, handler.OnClickedStartButton),
                new CRGameEventListener_OnProgressionCompleted(assets.onProgressionCompleted, handler.ProgressionCompleted),
                new CRGameEventListener_OnClickedNextLevelButton(assets.onClickedNextLevelButton, handler.OnClickedNextLevelButtonSuccessUI),
                new CRGameEventListener(assets.onClickedRetryButton, handler.OnClickedRetryButtonGameOverUI),
                new CRGameEventListener(assets.onClickedSkipButton, handler.OnClickedSkipButtonGameOverUI),
                new CRGameEventListenerBool(assets.noAdsPurchasedCallBackSuccess, _ => manager.PlaceHintButton()),
                new CRGameEventListenerBool(assets.onClickedReviveButtonAtGameOver, manager.OnReviveAtGameOver),
                new UpdateBoolEventListener(assets.onUpdateBool, handler.ONUpdate),
                new FixedUpdateBoolEventListener(assets.onFixedUpdateBool, handler.ONFixedUpdate)));
    }

    /// <summary>The lasting table of laid rectangles. It is emptied for every level built, also within one scene.</summary>
    public static Node Links(Catalogue assets)
    {
        var links = new LinkManager();
        // LinkManager keeps its node across scenes, and the listener on the same node lasts with
        // it. Without the clearing at onLevelInit, rectangles of the last level would count as
        // laid when GetBestHint looks for the next one.
        return new Node("Links").With(links, new CRGameEventListener(assets.onLevelInit, links.OnGameStarted));
    }

    private static GameManagerEventHandler Handler(Catalogue assets) => new()
    {
        levelManager = assets.levelManager,
        onGameManagerStarted = assets.onGameManagerStarted,
        onMainSceneWillBeReload = assets.onMainSceneWillBeReload,
        gameHasStartedEvent = assets.gameHasStartedEvent,
        levelCompletedEvent = assets.levelCompletedEvent,
        gameOverWhyEvent = assets.gameOverWhyEvent,
        initMenuManager = assets.initMenuManager,
        addPoint = assets.addPoint,
        incrementProgression = assets.incrementProgression,
        incrementProgressionBool = assets.incrementProgressionBool,
        incrementProgressionFloat = assets.incrementProgressionFloat,
        forceProgressionInt = assets.forceProgressionInt,
        forceProgressionFloat = assets.forceProgressionFloat,
        gameHasStarted = assets.gameHasStarted,
    };
}
