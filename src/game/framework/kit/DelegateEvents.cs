/*
 * Builds events on C# delegates, for one to three values. An event keeps its callbacks in Action
 * and calls them from Raise. The matching listener attaches its ActionCalled while it is enabled
 * and forwards the values to its signal. EventT and ActionT let a listener be declared for a
 * particular subclass of event and of signal.
 */
namespace Brenmoor.Game.Framework;

// Events that hold plain callbacks. Unlike the game's other events, they call them in the order they were attached.

public class CRGameEventT<T>
{
    public event Action<T>? Action;

    /// <summary>
    /// With nothing attached Action is null and the raise does nothing. The callbacks run on the
    /// caller's stack, so an exception in one keeps the later ones from being called. One that is
    /// detached during a raise is still called in that raise, since the delegate list being run
    /// does not change.
    /// </summary>
    public void Raise(T value) => Action?.Invoke(value);
}

public class CRGameEventT0T1<T0, T1>
{
    public event Action<T0, T1>? Action;

    public void Raise(T0 first, T1 second) => Action?.Invoke(first, second);
}

public class CRGameEventT0T1T2<T0, T1, T2>
{
    public event Action<T0, T1, T2>? Action;

    public void Raise(T0 first, T1 second, T2 third) => Action?.Invoke(first, second, third);
}

public class CRGameEventListenerT<T, EventT, ActionT>(EventT gameEvent, ActionT actions) : Component
    where EventT : CRGameEventT<T>
    where ActionT : Signal<T>
{
    public readonly ActionT Action = actions;

    public void ActionCalled(T value) => Action.Invoke(value);

    protected override void WhenEnabled() => gameEvent.Action += ActionCalled;

    /// <summary>
    /// Finds the callback attached in WhenEnabled because delegates are equal when target and
    /// method are; both lines must name the same method.
    /// </summary>
    protected override void WhenDisabled() => gameEvent.Action -= ActionCalled;
}

public class CRGameEventListenerT0T1<T0, T1, EventT, ActionT>(EventT gameEvent, ActionT actions) : Component
    where EventT : CRGameEventT0T1<T0, T1>
    where ActionT : Signal<T0, T1>
{
    public readonly ActionT Action = actions;

    public void ActionCalled(T0 first, T1 second) => Action.Invoke(first, second);

    protected override void WhenEnabled() => gameEvent.Action += ActionCalled;

    protected override void WhenDisabled() => gameEvent.Action -= ActionCalled;
}

public class CRGameEventListenerT0T1T2<T0, T1, T2, EventT, ActionT>(EventT gameEvent, ActionT actions) : Component
    where EventT : CRGameEventT0T1T2<T0, T1, T2>
    where ActionT : Signal<T0, T1, T2>
{
    public readonly ActionT Action = actions;

    public void ActionCalled(T0 first, T1 second, T2 third) => Action.Invoke(first, second, third);

    protected override void WhenEnabled() => gameEvent.Action += ActionCalled;

    protected override void WhenDisabled() => gameEvent.Action -= ActionCalled;
}
