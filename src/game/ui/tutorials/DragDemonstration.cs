namespace Brenmoor.Game.UI;

/// <summary>
/// A hand that draws, over and over, the first rectangle of the solution that is not on the board.
/// It looks again before every round, so it keeps up with a player who lays them in another order.
/// </summary>
public sealed class DragDemonstration : Component
{
    public required Board board;
    public required List<Vector2Int[]> solution;
    public required CanvasGroup group;
    public required Node hand;

    /// <summary>The rectangle that grows behind the hand.</summary>
    public required Node trace;

    protected override void WhenEnabled()
    {
        group.Alpha = 0;
        StartRoutine(Demonstrate());
    }

    protected override void WhenDisabled() => this.KillTweens();

    // It keeps out of the way of the player's own finger.
    protected override void EachFrame() => group.Node.SetActive(!Engine.Input.IsTouching && board.TakesTouches);

    private IEnumerable<Wait> Demonstrate()
    {
        while (true)
        {
            yield return Wait.Seconds(0.3f);
            if (solution.Find(rectangle => !IsLaid(rectangle)) is { } missing)
            {
                var round = Draw(missing);
                yield return Wait.Until(() => !round.IsActive);
            }
        }
    }

    private Cell CellAt(Vector2Int position) => board.Cells[position.X, position.Y]!;

    private bool IsLaid(Vector2Int[] rectangle) =>
        CellAt(rectangle[0]) is var first && first.SelectedAndLocked() && first.ZoneCells.ToHashSet().SetEquals(rectangle.Select(CellAt));

    private Sequence Draw(Vector2Int[] rectangle)
    {
        var points = rectangle.Select(position => Camera.Main!.WorldToScreen(CellAt(position).Node.Position)).ToList();
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var (topLeft, bottomRight) = (new Vector2(least.X, most.Y), new Vector2(most.X, least.Y));
        var cellSize = new Vector2(board.Node.WorldScale.Y * PlayArea.ScreenUnitsPerUnit);

        void Pose(float progress)
        {
            var finger = Vector2.Lerp(topLeft, bottomRight, progress);
            hand.Position = finger.WithZ(0);
            trace.Position = ((topLeft + finger) / 2).WithZ(0);
            trace.Size = Vector2.Abs(finger - topLeft) + cellSize;
        }

        Pose(0);
        return this.TweenSequence()
            .Append(group.TweenAlpha(1, 0.25f))
            .AppendPause(0.15f)
            .Append(this.TweenValue(0, 1, 0.9f, Pose).Eased(Ease.InOutSine))
            .AppendPause(0.4f)
            .Append(group.TweenAlpha(0, 0.25f));
    }
}
