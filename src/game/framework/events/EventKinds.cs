/*
 * Closes the generic event classes over concrete payloads, so that each kind has its own named
 * event, action list and listener. A listener's constructor wraps one callback in a new action
 * list and passes it to the generic base together with the event. Raising the event then reaches
 * the registered listeners that are running, from the last to the first. The types add no
 * behaviour of their own, and a new payload needs the same three declarations.
 */
namespace Brenmoor.Game.Framework;

// For each kind of payload: the event, the action list, and the listener that joins the two.

public class CRGameEventBool : CRGameEvent<bool>;

public sealed class ActionListBool : Signal<bool>;

/// <summary>
/// The parameter is the named event type and not CRGameEvent&lt;bool&gt;, so the compiler refuses
/// any other event that merely carries a bool. Each listener gets its own action list, so callbacks
/// are not shared between listeners.
/// </summary>
public class CRGameEventListenerBool(CRGameEventBool gameEvent, Action<bool> action)
    : CRGameEventListener<bool>(gameEvent, new ActionListBool { action });

public class CRGameEventInt : CRGameEvent<int>;

public sealed class ActionListInt : Signal<int>;

public class CRGameEventListenerInt(CRGameEventInt gameEvent, Action<int> action)
    : CRGameEventListener<int>(gameEvent, new ActionListInt { action });

public class CRGameEventFloat : CRGameEvent<float>;

public sealed class ActionListFloat : Signal<float>;

public class CRGameEventListenerFloat(CRGameEventFloat gameEvent, Action<float> action)
    : CRGameEventListener<float>(gameEvent, new ActionListFloat { action });

/// <summary>
/// The payload may be null, so callbacks must accept a null string.
/// </summary>
public class CRGameEventString : CRGameEvent<string?>;

public sealed class ActionListString : Signal<string?>;

public class CRGameEventListenerString(CRGameEventString gameEvent, Action<string?> action)
    : CRGameEventListener<string?>(gameEvent, new ActionListString { action });

/// <summary>
/// Listeners are called in turn with the same node, so a later one sees whatever an earlier one did
/// to it.
/// </summary>
public class CRGameEventGameObject : CRGameEvent<Node>;

public sealed class ActionListGameObject : Signal<Node>;

public class CRGameEventListenerGameObject(CRGameEventGameObject gameEvent, Action<Node> action)
    : CRGameEventListener<Node>(gameEvent, new ActionListGameObject { action });

public class CRGameEventVector3 : CRGameEvent<Vector3>;

public sealed class ActionListVector3 : Signal<Vector3>;

public class CRGameEventListenerVector3(CRGameEventVector3 gameEvent, Action<Vector3> action)
    : CRGameEventListener<Vector3>(gameEvent, new ActionListVector3 { action });

/// <summary>
/// One list object goes to all the listeners; a callback that changes it changes what the next one
/// receives.
/// </summary>
public class CRGameEventListVector3 : CRGameEvent<List<Vector3>>;

public sealed class ActionListListVector3 : Signal<List<Vector3>>;

public class CRGameEventLIstenerListVector3(CRGameEventListVector3 gameEvent, Action<List<Vector3>> action)
    : CRGameEventListener<List<Vector3>>(gameEvent, new ActionListListVector3 { action });

public class CRGameEventSkin : CRGameEvent<Skin>;

public sealed class ActionListSkin : Signal<Skin>;

public class CRGameEventListenerSkin(CRGameEventSkin gameEvent, Action<Skin> action)
    : CRGameEventListener<Skin>(gameEvent, new ActionListSkin { action });

/// <summary>
/// With two values, Raise packs them into a tuple and unpacks it for each listener, in the order of
/// the type arguments.
/// </summary>
public class CRGameEventGameObjectBool : CRGameEvent<Node, bool>;

public sealed class ActionListGameObjectBool : Signal<Node, bool>;

public class CRGameEventListenerGameObjectBool(CRGameEventGameObjectBool gameEvent, Action<Node, bool> action)
    : CRGameEventListener<Node, bool>(gameEvent, new ActionListGameObjectBool { action });

public class CRGameEventIntBool : CRGameEvent<int, bool>;

public sealed class ActionListIntBool : Signal<int, bool>;

public class CRGameEventListenerIntBool(CRGameEventIntBool gameEvent, Action<int, bool> action)
    : CRGameEventListener<int, bool>(gameEvent, new ActionListIntBool { action });

/// <summary>
/// Both values are ints, so the compiler cannot catch a swapped pair; the raiser and the callback
/// must agree on the order.
/// </summary>
public class CRGameEventIntInt : CRGameEvent<int, int>;

public sealed class ActionListIntInt : Signal<int, int>;

public class CRGameEventListenerIntInt(CRGameEventIntInt gameEvent, Action<int, int> action)
    : CRGameEventListener<int, int>(gameEvent, new ActionListIntInt { action });

public class CRGameEventTemporaryEventTypeBool : CRGameEvent<TemporaryEventType, bool>;

public sealed class ActionListTemporaryEventTypeBool : Signal<TemporaryEventType, bool>;

public class CRGameEventListenerTemporaryEventTypeBool(CRGameEventTemporaryEventTypeBool gameEvent, Action<TemporaryEventType, bool> action)
    : CRGameEventListener<TemporaryEventType, bool>(gameEvent, new ActionListTemporaryEventTypeBool { action });

/// <summary>
/// Raise(3, true, 7) reaches the callback as 3, true, 7; the first and third values share a type
/// and can be swapped unnoticed.
/// </summary>
public class CRGameEventIntBoolInt : CRGameEvent<int, bool, int>;

public sealed class ActionListIntBoolInt : Signal<int, bool, int>;

public class CRGameEventListenerIntBoolInt(CRGameEventIntBoolInt gameEvent, Action<int, bool, int> action)
    : CRGameEventListener<int, bool, int>(gameEvent, new ActionListIntBoolInt { action });
