/*
 * Gives concrete events a type of their own over a few shared bases, which hold all the behaviour.
 * The base decides what a raise carries: nothing, a bool, an int, a string, or an int, a bool and
 * an int together. A change to a base therefore reaches all the events derived from it.
 */
namespace Brenmoor.Game.Framework;

// These add nothing to their bases: the type of an asset tells its role.

public sealed class CRGameEvent_OnClickedNextButton : CRGameEvent;

public sealed class CRGameEvent_OnClickedStartButton : CRGameEvent;

public sealed class CRGameEvent_OnCollectCoin : CRGameEvent;

public sealed class CRGameEvent_OnFixedUpdate : CRGameEvent;

public sealed class CRGameEvent_OnGameManagerStarted : CRGameEvent;

public sealed class CRGameEvent_OnMainSceneWillBeReloaded : CRGameEvent;

public sealed class CRGameEvent_OnPanelMunitionEmpty : CRGameEvent;

public sealed class CRGameEvent_OnProgressionCompleted : CRGameEvent;

public sealed class CRGameEvent_OnUpdate : CRGameEvent;

public sealed class CRGameEventBool_OnGameHasStarted : CRGameEventBool;

public sealed class CRGameEventBool_OnGridStepCompleted : CRGameEventBool;

/// <summary>
/// Carries a bool, as do the next two, whereas CRGameEvent_OnUpdate and CRGameEvent_OnFixedUpdate
/// carry nothing.
/// </summary>
public sealed class UpdateBoolEvent : CRGameEventBool;

public sealed class FixedUpdateBoolEvent : CRGameEventBool;

public sealed class LateUpdateBoolEvent : CRGameEventBool;

public sealed class CRGameEventInt_OnClickedClaimCoinsButton : CRGameEventInt;

public sealed class CRGameEventString_OnGameOver : CRGameEventString;

public sealed class CRGameEventIntBoolInt_OnLevelCompleted : CRGameEventIntBoolInt;
