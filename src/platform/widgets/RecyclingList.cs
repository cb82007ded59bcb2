namespace Brenmoor.Platform.Widgets;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a view from <see cref="RecyclingList.GetCellView{T}"/> and fills it.</summary>
    ListCellView GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>The view of one entry of a <see cref="RecyclingList"/>.</summary>
public class ListCellView : Component
{
    public int DataIndex { get; internal set; }
}

/// <summary>A list of any length along its scroll view's axis, in which only the entries in sight have views.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<ListCellView> _shown = [];
    private readonly Stack<ListCellView> _spare = new();
    private float[] _offsets = [0];

    public required ScrollView ScrollView { get; init; }

    public IListSource? Source { get; set; }

    /// <summary>The views in sight, in the order of their entries.</summary>
    public IReadOnlyList<ListCellView> VisibleCells => _shown;

    /// <summary>How far the start of the list lies before the start of the view.</summary>
    public float ScrollPosition
    {
        get => IsVertical ? Content.AnchoredPosition.Y : -Content.AnchoredPosition.X;
        set
        {
            ScrollView.Velocity = Vector2.Zero;
            ScrollView.MoveContentTo(IsVertical ? new Vector2(0, value) : new Vector2(-value, 0));
            ShowVisibleCells();
        }
    }

    private Node Content => ScrollView.Content;

    private bool IsVertical => ScrollView.Vertical;

    /// <summary>Asks the source for everything again and scrolls to the start.</summary>
    public void ReloadData() => ReloadData(static _ => 0);

    /// <summary>Asks the source for everything again and scrolls to where <paramref name="scrollTo"/> says, once the entries are measured.</summary>
    public void ReloadData(Func<RecyclingList, float> scrollTo)
    {
        _shown.ForEach(Recycle);
        _shown.Clear();
        _offsets = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        for (var i = 1; i < _offsets.Length; i++)
        {
            _offsets[i] = _offsets[i - 1] + Source!.GetCellViewSize(this, i - 1);
        }

        Content.PivotedAt(Anchor.TopLeft);
        Lay(Content, 0, _offsets[^1]);
        ScrollPosition = scrollTo(this);
    }

    /// <summary>The scroll position that puts an entry at the start of the view.</summary>
    public float ScrollPositionOf(int dataIndex) => _offsets[Math.Clamp(dataIndex, 0, _offsets.Length - 1)];

    public void JumpTo(int dataIndex) => ScrollPosition = ScrollPositionOf(dataIndex);

    /// <summary>The view of an entry, or null when it is out of sight.</summary>
    public ListCellView? CellViewAt(int dataIndex) => _shown.Find(cell => cell.DataIndex == dataIndex);

    /// <summary>A view that has left the screen, or else a new copy of the template.</summary>
    public T GetCellView<T>(T template)
        where T : ListCellView
    {
        var cell = _spare.TryPop(out var spare) ? (T)spare : template.Instantiate(Content);
        cell.Node.SetActive(true);
        return cell;
    }

    protected internal override void AfterFrame() => ShowVisibleCells();

    private void ShowVisibleCells()
    {
        if (Source is null || _offsets.Length == 1)
        {
            return;
        }

        const float sliver = 0.01f;
        var viewLength = IsVertical ? ScrollView.Node.Size.Y : ScrollView.Node.Size.X;
        var (first, last) = (EntryAt(ScrollPosition + sliver), EntryAt(ScrollPosition + viewLength - sliver));
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (_shown[i].DataIndex < first || _shown[i].DataIndex > last)
            {
                Recycle(_shown[i]);
                _shown.RemoveAt(i);
            }
        }

        for (var index = first; index <= last; index++)
        {
            var place = index - first;
            if (place == _shown.Count || _shown[place].DataIndex != index)
            {
                var cell = Source.GetCellView(this, index, index);
                cell.DataIndex = index;
                Lay(cell.Node, _offsets[index], _offsets[index + 1] - _offsets[index]);
                _shown.Insert(place, cell);
            }
        }
    }

    private int EntryAt(float position)
    {
        var found = Array.BinarySearch(_offsets, position);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, _offsets.Length - 2);
    }

    /// <summary>Gives a node a stretch of its parent along the list, and the parent's whole breadth.</summary>
    private void Lay(Node node, float start, float length)
    {
        node.Spanning(IsVertical ? Anchor.TopLeft : Anchor.BottomLeft, IsVertical ? Anchor.TopRight : Anchor.TopLeft);
        node.SizeDelta = IsVertical ? new Vector2(0, length) : new Vector2(length, 0);
        node.AnchoredPosition = IsVertical
            ? new Vector2(0, -start - (length * (1 - node.Pivot.Y)))
            : new Vector2(start + (length * node.Pivot.X), 0);
    }

    private void Recycle(ListCellView cell)
    {
        cell.Node.SetActive(false);
        _spare.Push(cell);
    }
}
