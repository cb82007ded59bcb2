/*
 * Joins the life of a level to its game events. Most events come from the GameManagerEventHandler,
 * but those for the score text and the banner are held here. The calls that end a level lead into
 * OnSuccess or OnGameOver, which check gameHasStarted before they announce anything.
 */
namespace Brenmoor.Game.Puzzle;

// The events that the manager raises, and the hooks that a game may fill.
public abstract partial class IGameManager
{
    public required CRGameEvent hideTextScore;
    public required CRGameEvent showTextScore;
    public required CRGameEventBool DOShowUIBonusBandeauEvent;

    public LevelManager levelManager => _gameManagerEventHandler.levelManager;

    public CRGameEvent onGameManagerStarted => _gameManagerEventHandler.onGameManagerStarted;

    public CRGameEvent onMainSceneWillBeReload => _gameManagerEventHandler.onMainSceneWillBeReload;

    public CRGameEventBool gameHasStartedEvent => _gameManagerEventHandler.gameHasStartedEvent;

    public CRGameEventIntBoolInt levelCompletedEvent => _gameManagerEventHandler.levelCompletedEvent;

    public CRGameEventString gameOverWhyEvent => _gameManagerEventHandler.gameOverWhyEvent;

    public CRGameEventIntInt initMenuManager => _gameManagerEventHandler.initMenuManager;

    public virtual void ShowTextScore() => showTextScore.Raise();

    public virtual void HideTextScore() => hideTextScore.Raise();

    public virtual void _DOUIBonusLevelAnim(bool _showBonusBandeau) => DOShowUIBonusBandeauEvent.Raise(_showBonusBandeau);

    public virtual void IncrementProgression() => _gameManagerEventHandler.incrementProgression.Raise();

    public virtual void IncrementProgression(bool isPerfect) => _gameManagerEventHandler.incrementProgressionBool.Raise(isPerfect);

    /// <summary>
    /// The argument's type picks the event: true raises the bool event and 0.1f the float one. An
    /// int such as 1 converts to float here, whereas ForceProgression has an int overload, so there
    /// 1 and 1f raise different events.
    /// </summary>
    public virtual void IncrementProgression(float pourcentToAdd) => _gameManagerEventHandler.incrementProgressionFloat.Raise(pourcentToAdd);

    public virtual void ForceProgression(float currentProgression) => _gameManagerEventHandler.forceProgressionFloat.Raise(currentProgression);

    public virtual void ForceProgression(int currentProgressionInt) => _gameManagerEventHandler.forceProgressionInt.Raise(currentProgressionInt);

    public virtual void AddPoint(int point) => _gameManagerEventHandler.addPoint.Raise(point);

    public virtual void OnUiProgessionCompletedEventCallback() => OnSuccess();

    /// <summary>
    /// The score text is hidden even when play is not running. In that state the base OnSuccess
    /// returns at once, while the base OnGameOver still sets isGameOver but raises no event.
    /// </summary>
    public virtual void OnGameWinLose(bool win)
    {
        HideTextScore();
        if (win)
        {
            OnSuccess();
        }
        else
        {
            OnGameOver(null);
        }
    }

    public virtual void SetUiColors() { }

    public virtual void DisableLevel() { }

    public virtual void OnFeverTriggered() { }

    public virtual void ONUpdate(bool gameHasStarted) { }

    public virtual void ONFixedUpdate(bool gameHasStarted) { }

    public void ForceShowButtonStart() { }

    public void OnUpgradeCompetenceLevel(string s) { }

    public void AnimUpgradeCompleted() { }

    public void ForceShowCrossPromo() => CRTovel.ShowCrossPromo();

    public void ForceHideCrossPromo() => CRTovel.HideCrossPromo();

    public void ForceGameSuccess()
    {
        // OnSuccess returns at once while gameHasStarted is false, so the flag has to be set
        // first. Listeners then hear true, followed by false from GameEndedLogic; if play was
        // already running, they hear just the false.
        gameHasStarted = true;
        OnSuccess();
    }

    public void ForceGameSOver() => ForceGameSuccess();
}
