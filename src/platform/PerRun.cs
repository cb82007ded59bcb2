using System.Runtime.CompilerServices;

namespace Brenmoor.Platform;

/// <summary>
/// The storage of a static member, kept in the current <see cref="Engine"/> so that every run starts afresh.
/// A node or component that has been destroyed reads as absent.
/// </summary>
/// <param name="initial">Makes the value that a run starts with; the type's default when omitted.</param>
public sealed class PerRun<T>(Func<T>? initial = null) : IRunStatic
{
    public T Value
    {
        get
        {
            var slot = Slot;
            if (!typeof(T).IsValueType && slot.Value is SceneObject { IsDestroyed: true })
            {
                slot.Value = default!;
            }

            return slot.Value!;
        }
        set => Slot.Value = value;
    }

    // The slot that the last read found, and the run it belongs to. Nearly every read comes from the same run as the one before it, and
    // singletons are read so often that the engine's lookup showed in the frame that builds a scene.
    private LastSlot? _last;

    void IRunStatic.Forget(object run)
    {
        if (_last is { } last && ReferenceEquals(last.Run, run))
        {
            _last = null;
        }
    }

    private StrongBox<T> Slot
    {
        get
        {
            var engine = Engine.Current;
            if (_last is { } last && ReferenceEquals(last.Run, engine.RunToken))
            {
                return last.Slot;
            }

            var slot = engine.PerRunValue(this, static self => self.NewSlot());
            _last = new LastSlot(engine.RunToken, slot);
            return slot;
        }
    }

    private StrongBox<T> NewSlot() => initial is null ? new() : new(initial());

    private sealed record LastSlot(object Run, StrongBox<T> Slot);
}

/// <summary>A static whose values belong to a run.</summary>
internal interface IRunStatic
{
    /// <summary>Lets go of what it holds of <paramref name="run"/>, which is over.</summary>
    void Forget(object run);
}
