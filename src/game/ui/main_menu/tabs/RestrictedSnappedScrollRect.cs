/*
 * Decides at the end of a drag which page to settle on and reports it through onSnapIndexChanged,
 * upon which MultiTabCanvas selects that page and tweens the content to it. Init has to receive
 * the pages in the canvas's own order, because both sides use the same indexes.
 */
namespace Brenmoor.Game.UI;

/// <summary>The scroll view of the pages. It has no inertia, and a drag of any length turns one page.</summary>
public sealed class RestrictedSnappedScrollRect : ScrollView
{
    private const float RoundingError = 0.01f;

    public Action<int>? onSnapIndexChanged;

    private Node[] _contents = [];

    public int CurrentSnappedIndex { get; set; }

    public void Init(Node[] rects) => _contents = rects;

    public override void OnBeginDrag(Gesture gesture)
    {
        if (Engine.Input.Selected?.Find<NoMenuScrollOnSelect>() is null)
        {
            base.OnBeginDrag(gesture);
        }
    }

    public override void OnEndDrag(Gesture gesture)
    {
        base.OnEndDrag(gesture);
        Velocity = Vector2.Zero;

        var shown = Enumerable.Range(0, _contents.Length).Reverse().Where(i => _contents[i].IsActiveInScene).ToList();
        if (shown.Count == 0)
        {
            return;
        }

        var index = shown.MinBy(i => Math.Abs(OffsetFromView(i)));
        // With pages 1080 wide and page 2 current, a drag of 100 to the left gives an offset of
        // -100, so the index becomes 3. On the last page the clamp keeps the index as it is.
        if (index == CurrentSnappedIndex && Math.Abs(OffsetFromView(index)) > RoundingError)
        {
            index = Math.Clamp(index - Math.Sign(OffsetFromView(index)), 0, _contents.Length - 1);
        }

        if (index != CurrentSnappedIndex)
        {
            CurrentSnappedIndex = index;
            onSnapIndexChanged?.Invoke(index);
        }
    }

    private float OffsetFromView(int index) => Content.AnchoredPosition.X + _contents[index].AnchoredPosition.X;
}
