using System.Collections;
using System.Runtime.InteropServices;

namespace Brenmoor.Platform;

/// <summary>
/// A list of actions, called in the order they were added. An action that throws is logged and the rest still run.
/// An action goes away with its owner: the component whose method it is, or the one named when it was added.
/// </summary>
public abstract class SignalBase<TAction> : IEnumerable<TAction>
    where TAction : Delegate
{
    // A removed action leaves a gap that is closed later, so that listeners may come and go during a call.
    private readonly List<(TAction? Action, SceneObject? Owner)> _listeners = [];
    private int _callsUnderWay;

    public void Add(TAction action) => Add(action.Target as SceneObject, action);

    /// <summary>Adds a lambda that must not outlive <paramref name="owner"/>.</summary>
    public void Add(SceneObject? owner, TAction action)
    {
        if (_listeners.Count == _listeners.Capacity && _callsUnderWay == 0)
        {
            _listeners.RemoveAll(static listener => !IsLive(listener));
        }

        _listeners.Add((action, owner));
    }

    public void Remove(TAction action)
    {
        var index = _listeners.FindLastIndex(listener => action.Equals(listener.Action));
        if (index >= 0)
        {
            _listeners[index] = default;
        }
    }

    public void Clear() => CollectionsMarshal.AsSpan(_listeners).Clear();

    public IEnumerator<TAction> GetEnumerator() => _listeners.Where(IsLive).Select(listener => listener.Action!).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Call<TValues>(Action<(TAction Action, TValues Values)> call, TValues values)
    {
        _callsUnderWay++;
        for (int i = 0, count = _listeners.Count; i < count; i++)
        {
            if (IsLive(_listeners[i]))
            {
                Log.Guard(call, (_listeners[i].Action!, values));
            }
        }

        _callsUnderWay--;
    }

    private static bool IsLive((TAction? Action, SceneObject? Owner) listener) =>
        listener is { Action: not null, Owner: not { IsDestroyed: true } };
}

public class Signal : SignalBase<Action>
{
    public void Invoke() => Call(static call => call.Action(), 0);
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Call(static call => call.Action(call.Values), value);
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) =>
        Call(static call => call.Action(call.Values.first, call.Values.second), (first, second));
}

public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third) =>
        Call(static call => call.Action(call.Values.first, call.Values.second, call.Values.third), (first, second, third));
}
