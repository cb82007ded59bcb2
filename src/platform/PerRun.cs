using System.Runtime.CompilerServices;

namespace Brenmoor.Platform;

/// <summary>
/// The storage of a static member, kept in the current <see cref="Engine"/> so that every run starts afresh.
/// A node or component that has been destroyed reads as absent.
/// </summary>
/// <param name="initial">Makes the value that a run starts with; the type's default when omitted.</param>
public sealed class PerRun<T>(Func<T>? initial = null)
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

    private StrongBox<T> Slot => Engine.Current.PerRunValue(this, static self => self.NewSlot());

    private StrongBox<T> NewSlot() => initial is null ? new() : new(initial());
}
