/*
 * Creates the event objects through which parts of the game signal each other without holding
 * references to one another. Each is made with the catalogue and is readonly, so whoever raises
 * one and whoever listens hold the same object as long as both take it from Catalogue.Current.
 */
namespace Brenmoor.Game.Scenes;

// The events that cross from one part of the game to another.
public sealed partial class Catalogue
{
    /// <summary>
    /// StartUpScene gives this to ABTestHandler and hooks SO's handler to it.
    /// </summary>
    public readonly CRGameEvent OnABTestInitialized = new();

    // Every step of the engine; the flag is whether play is running.
    public readonly CRGameEvent_OnUpdate onUpdate = new();
    public readonly UpdateBoolEvent onUpdateBool = new();
    public readonly CRGameEvent_OnFixedUpdate onFixedUpdate = new();
    /// <summary>
    /// Besides FixedUpdateManager, the "Days" node takes this event to step its TimeManager.
    /// </summary>
    public readonly FixedUpdateBoolEvent onFixedUpdateBool = new();
    /// <summary>
    /// Late steps have only this flagged event, while the other two kinds also have a plain one.
    /// </summary>
    public readonly LateUpdateBoolEvent onLateUpdateBool = new();

    // The life of a level, in order.
    public readonly CRGameEvent onLevelInit = new();
    public readonly CRGameEvent_OnGameManagerStarted onGameManagerStarted = new();
    public readonly CRGameEventIntInt initMenuManager = new();
    public readonly CRGameEvent_OnClickedStartButton onClickedStartButton = new();
    /// <summary>
    /// The step managers read the value gameHasStarted, not this event.
    /// </summary>
    public readonly CRGameEventBool_OnGameHasStarted gameHasStartedEvent = new();
    public readonly CRGameEvent onPlayerTouchUp = new();
    public readonly CRGameEventString_OnGameOver gameOverWhyEvent = new();
    public readonly CRGameEventIntBoolInt_OnLevelCompleted levelCompletedEvent = new();
    public readonly CRGameEvent_OnClickedNextButton onClickedNextLevelButton = new();
    public readonly CRGameEvent onClickedRetryButton = new();
    public readonly CRGameEvent onClickedSkipButton = new();
    /// <summary>
    /// StartUpScene hooks BinaryPrefs.SaveChanges to this event, so a reload that does not raise it
    /// misses that save.
    /// </summary>
    public readonly CRGameEvent_OnMainSceneWillBeReloaded onMainSceneWillBeReload = new();

    // Progress and score within a level.
    public readonly CRGameEvent incrementProgression = new();
    public readonly CRGameEventBool incrementProgressionBool = new();
    public readonly CRGameEventFloat incrementProgressionFloat = new();
    public readonly CRGameEventInt forceProgressionInt = new();
    public readonly CRGameEventFloat forceProgressionFloat = new();
    /// <summary>
    /// Also reaches ProgressionWiring, as its progressionCompletedEvent.
    /// </summary>
    public readonly CRGameEvent_OnProgressionCompleted onProgressionCompleted = new();
    public readonly CRGameEventInt addPoint = new();
    public readonly CRGameEvent showTextScore = new();
    public readonly CRGameEvent hideTextScore = new();
    public readonly CRGameEventIntBool onNewBestScore = new();
    public readonly CRGameEventBool showBossBanner = new();

    // Coins.
    public readonly CRGameEvent_OnCollectCoin onCollectCoin = new();
    public readonly CRGameEvent onUpdateCoinTotal = new();
}
