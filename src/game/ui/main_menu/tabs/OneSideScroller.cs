namespace Brenmoor.Game.UI;

/// <summary>A list inside a page. It keeps the drags along its own axis and hands the others on, so that they turn the pages.</summary>
public sealed class OneSideScroller : ScrollView
{
    private const float MIN_SCROLL_VALUE = 20;

    /// <summary>The axis that the drag has settled on, if it has.</summary>
    private Axis? scrollDirection;

    /// <summary>The nearest scroll view around this one, unless another is given.</summary>
    public ScrollView? secondaryTargetForDragEvent { get => field ?? Node.Parent?.FindInParents<ScrollView>(); init; }

    public override void OnPotentialDrag(Gesture gesture)
    {
        base.OnPotentialDrag(gesture);
        secondaryTargetForDragEvent?.OnPotentialDrag(gesture);
    }

    public override void OnBeginDrag(Gesture gesture)
    {
        base.OnBeginDrag(gesture);
        secondaryTargetForDragEvent?.OnBeginDrag(gesture);
    }

    public override void OnDrag(Gesture gesture)
    {
        var travel = Vector2.Abs(gesture.Position - gesture.StartPosition);
        if (scrollDirection is null && Math.Max(travel.X, travel.Y) < MIN_SCROLL_VALUE)
        {
            return;
        }

        scrollDirection ??= travel.X > travel.Y ? Axis.X : Axis.Y;
        if (scrollDirection == Axis.X ? Horizontal : Vertical)
        {
            base.OnDrag(gesture);
        }
        else
        {
            secondaryTargetForDragEvent?.OnDrag(gesture);
        }
    }

    public override void OnEndDrag(Gesture gesture)
    {
        base.OnEndDrag(gesture);
        secondaryTargetForDragEvent?.OnEndDrag(gesture);
        scrollDirection = null;
    }
}
