/*
 * Names listener types over a few shared bases, to which the constructors pass the event and the
 * action unchanged. The bases do the registering and the calling. The constructors accept the
 * general event type, not the named one, so the compiler does not check that a listener gets the
 * event its name suggests; whoever builds the layout has to pair them.
 */
namespace Brenmoor.Game.Framework;

// These add nothing to their bases: in a layout, the type of a listener tells what it hears.

public sealed class CRGameEventListener_OnClickedNextLevelButton(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnClickedStartButton(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnFixedUpdate(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnGameManagerStarted(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnMainSceneWillBeReloaded(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnPanelMunitionEmpty(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnProgressionCompleted(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class CRGameEventListener_OnUpdate(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

/// <summary>
/// Takes any plain event, like the listeners above; which one it hears is settled only by the
/// constructor argument.
/// </summary>
public sealed class SOGameEventListener_CRPoolManager(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

public sealed class SOGameEventListener_GameManagerHasStarted(CRGameEvent gameEvent, Action action)
    : CRGameEventListener(gameEvent, action);

/// <summary>
/// From here on the action receives what the event carries. Here that is a bool, so the action has
/// to look at the value rather than take the call itself as a yes.
/// </summary>
public sealed class CRGameEventListener_OnGameStarted(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListenerBool(gameEvent, action);

public sealed class CRGameEventListener_OnGridProgressStepCompleted(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListenerBool(gameEvent, action);

public sealed class UpdateBoolEventListener(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListenerBool(gameEvent, action);

public sealed class FixedUpdateBoolEventListener(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListenerBool(gameEvent, action);

public sealed class LateUpdateBoolEventListener(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListenerBool(gameEvent, action);

public sealed class CRGameEventListener_OnClickedClaimCoinsButton(CRGameEventInt gameEvent, Action<int> action)
    : CRGameEventListenerInt(gameEvent, action);

/// <summary>
/// The action has to cope with null, as its parameter is a nullable string.
/// </summary>
public sealed class CRGameEventListener_OnGameOver(CRGameEventString gameEvent, Action<string?> action)
    : CRGameEventListenerString(gameEvent, action);

/// <summary>
/// The two ints can be swapped without a compile error, so keep the order of the action's
/// parameters the same as where the event is raised.
/// </summary>
public sealed class CRGameEventListener_OnLevelCompleted(CRGameEventIntBoolInt gameEvent, Action<int, bool, int> action)
    : CRGameEventListenerIntBoolInt(gameEvent, action);
