namespace Brenmoor.Game.Framework;

/// <summary>A named event asset. A raise calls its listeners from the last registered to the first.</summary>
/// <typeparam name="T">The kind of listener.</typeparam>
public abstract class ICRGameEvent<T>
    where T : ICRGameEventListener
{
    // Replaced and never changed in place: a raise visits each listener once, however they come and go meanwhile.
    private T[] eventListeners = [];

    public int count => eventListeners.Length;

    public void RegisterListener(T listener) => eventListeners = [.. eventListeners, listener];

    public void UnregisterListener(T listener) => eventListeners = Array.FindAll(eventListeners, other => other != listener);

    protected void CallListeners<TPayload>(Action<T, TPayload> call, TPayload payload)
    {
        var listeners = eventListeners;
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            if (listeners[i].IsRunning)
            {
                call(listeners[i], payload);
            }
        }
    }
}

public class CRGameEvent : ICRGameEvent<CRGameEventListener>
{
    public void Raise() => CallListeners(static (listener, _) => listener.OnEventRaised(), 0);

    public void Invoke() => Raise();
}

public abstract class CRGameEvent<T> : ICRGameEvent<CRGameEventListener<T>>
{
    public void Raise(T value) => CallListeners(static (listener, value) => listener.OnEventRaised(value), value);
}

public abstract class CRGameEvent<T1, T2> : ICRGameEvent<CRGameEventListener<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        CallListeners(static (listener, values) => listener.OnEventRaised(values.first, values.second), (first, second));
}

public abstract class CRGameEvent<T1, T2, T3> : ICRGameEvent<CRGameEventListener<T1, T2, T3>>
{
    public void Raise(T1 first, T2 second, T3 third) =>
        CallListeners(static (listener, values) => listener.OnEventRaised(values.first, values.second, values.third), (first, second, third));
}
