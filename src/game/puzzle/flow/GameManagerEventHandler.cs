/*
 * Stands between the game events and IGameManager. The event fields carry the shared events that
 * IGameManager raises through its forwarding properties, while the methods run the other way, from
 * scene listeners to the manager. DOAwake has to come first: until it has stored the manager, the
 * forwarding methods do nothing.
 */
namespace Brenmoor.Game.Puzzle;

/// <summary>Holds the events that the game manager raises, and passes on to it the events that the scene binds here.</summary>
public sealed class GameManagerEventHandler : Component
{
    public required LevelManager levelManager;
    public required CRGameEvent onGameManagerStarted;
    public required CRGameEvent onMainSceneWillBeReload;
    public required CRGameEventBool gameHasStartedEvent;
    public required CRGameEventIntBoolInt levelCompletedEvent;
    public required CRGameEventString gameOverWhyEvent;
    public required CRGameEventIntInt initMenuManager;
    public required CRGameEventInt addPoint;
    public required CRGameEvent incrementProgression;
    public required CRGameEventBool incrementProgressionBool;
    public required CRGameEventFloat incrementProgressionFloat;
    public required CRGameEventInt forceProgressionInt;
    public required CRGameEventFloat forceProgressionFloat;
    public required GlobalBool gameHasStarted;

    private IGameManager? iGM;

    public void DOAwake(IGameManager _iGameManager)
    {
        Log.Info("GameManagerEventHandler DO AWAKE");
        iGM = _iGameManager;
        // IGameManager.DOAwake sets the flag to false after this call, so the shared GlobalBool
        // must be in place by now. Otherwise the reset would reach just the manager's private
        // default, and the shared one would keep its last value.
        iGM.SetGameHasStartedGB(gameHasStarted);
    }

    public void ProgressionCompleted() => iGM?.OnUiProgessionCompletedEventCallback();

    public void OnClickedStartButton() => iGM?.OnClickedButtonStart();

    public void OnClickedNextLevelButtonSuccessUI() => iGM?.OnClickedNextLevelButton();

    public void OnClickedRetryButtonGameOverUI() => iGM?.ReloadLevel();

    public void OnClickedSkipButtonGameOverUI() => iGM?.SkipLevel();

    public void OnFeverStart() => iGM?.OnFeverTriggered();

    public void GameHasStarted(bool b) { }

    public void ONUpdate(bool hasStarted) => iGM?.ONUpdate(hasStarted);

    public void ONFixedUpdate(bool hasStarted) => iGM?.ONFixedUpdate(hasStarted);

    public void OnGameWinLose(bool isWin) => iGM?.OnGameWinLose(isWin);
}
