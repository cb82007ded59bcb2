/*
 * Ties a reaction to an event for as long as a component is enabled. Enabling registers the
 * listener with the event it was constructed with, and disabling takes it out again. In between,
 * OnEventRaised is the way in for a raise: it hands the values on to the listener's own signal.
 * The variants differ only in how many values a raise carries, from none to three.
 */
namespace Brenmoor.Game.Framework;

/// <summary>A component that is registered with one event for as long as it runs, and passes each raise to its actions.</summary>
public abstract class ICRGameEventListener : Component;

public class CRGameEventListener(CRGameEvent soGameEvent, Action action) : ICRGameEventListener
{
    /// <summary>
    /// Wraps the one action in a signal of its own, while the generic variants below keep the
    /// signal they are given.
    /// </summary>
    public readonly Signal response = [action];

    public void OnEventRaised() => response.Invoke();

    /// <summary>
    /// Keep this paired with WhenDisabled: both must pass the same instance to the same event, or
    /// the registration would outlast the component's running time.
    /// </summary>
    protected override void WhenEnabled() => soGameEvent.RegisterListener(this);

    protected override void WhenDisabled() => soGameEvent.UnregisterListener(this);
}

public abstract class CRGameEventListener<T>(CRGameEvent<T> gameEvent, Signal<T> actions) : ICRGameEventListener
{
    public readonly Signal<T> Action = actions;

    public void OnEventRaised(T value) => Action.Invoke(value);

    protected override void WhenEnabled() => gameEvent.RegisterListener(this);

    protected override void WhenDisabled() => gameEvent.UnregisterListener(this);
}

public abstract class CRGameEventListener<T1, T2>(CRGameEvent<T1, T2> gameEvent, Signal<T1, T2> actions) : ICRGameEventListener
{
    public readonly Signal<T1, T2> Action = actions;

    public void OnEventRaised(T1 first, T2 second) => Action.Invoke(first, second);

    protected override void WhenEnabled() => gameEvent.RegisterListener(this);

    protected override void WhenDisabled() => gameEvent.UnregisterListener(this);
}

public abstract class CRGameEventListener<T1, T2, T3>(CRGameEvent<T1, T2, T3> gameEvent, Signal<T1, T2, T3> actions) : ICRGameEventListener
{
    public readonly Signal<T1, T2, T3> Action = actions;

    public void OnEventRaised(T1 first, T2 second, T3 third) => Action.Invoke(first, second, third);

    protected override void WhenEnabled() => gameEvent.RegisterListener(this);

    protected override void WhenDisabled() => gameEvent.UnregisterListener(this);
}
