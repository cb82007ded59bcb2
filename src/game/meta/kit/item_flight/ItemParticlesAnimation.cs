/*
 * Moves and scales one icon through two trips, the burst and then the flight to the goal. The
 * animator assigns itemAnimationData before SetUp, then sets a target and starts each trip. Both
 * trips share the Travel routine, which reports the arrival back to the animator.
 */
namespace Brenmoor.Game.Meta;

/// <summary>One icon of the <see cref="ItemParticlesAnimator"/>.</summary>
public sealed class ItemParticlesAnimation : Component
{
    public bool isUsed;
    public ItemAnimation? itemAnimationData;
    public required Image image;

    private Vector3 toPosition;

    private ItemAnimation Run => itemAnimationData ?? throw new InvalidOperationException($"{this} belongs to no run.");

    private ItemAnimationData Data => Run.animationData;

    public void SetUp() => (image.Sprite, image.Color, Node.Name, isUsed) = (Run.sprite, Run.color, Run.item.itemName, true);

    public void SetAppearingToPosition(Vector3 position) => toPosition = position;

    public Vector3 GetToPosition() => toPosition;

    public Routine StartAppearing()
    {
        Node.LocalScale = Data.startScaleAppearing;
        return StartRoutine(Travel(Data.delayAppearing, Data.speedAppearing, Data.scaleAppearing, Data.endScaleAppearing,
            () => ItemParticlesAnimator.Instance?.OneItemAppearingCompleted(this)));
    }

    public void StartGrouping(Vector3 to)
    {
        (toPosition, Node.LocalScale) = (to, Data.endScaleAppearing);
        StartRoutine(Travel(Data.delayGrouping, Data.speedGrouping, Data.scaleGrouping, Data.endScaleGrouping,
            () => ItemParticlesAnimator.Instance?.OneItemGroupingCompleted(this)));
    }

    private IEnumerable<Wait> Travel(float duration, Kit.Curve movement, Kit.Curve growth, Vector3 toScale, Action onArrival)
    {
        // With useCurve off, that part of the pose is left as it is, on arrival too.
        void Pose(Vector3 position, Vector3 scale) =>
            (Node.Position, Node.LocalScale) = (movement.useCurve ? position : Node.Position, growth.useCurve ? scale : Node.LocalScale);

        // The start pose is read when the routine first runs, so LocalScale has to be set before
        // StartRoutine.
        var (fromPosition, fromScale) = (Node.Position, Node.LocalScale);
        for (var t = 0f; t < duration; t += Engine.Time.Delta)
        {
            Pose(movement.Blend(fromPosition, toPosition, t / duration), growth.Blend(fromScale, toScale, t / duration));
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full duration, so this sets the end pose itself. A duration
        // of zero skips the loop and arrives at once.
        Pose(toPosition, toScale);
        onArrival();
    }
}
