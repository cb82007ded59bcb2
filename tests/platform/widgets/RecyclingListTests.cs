/*
 * Checks that a list of 10,000 rows is shown with a handful of reused views and without gaps. The
 * class is itself the list's source, so the list asks it for the count, the sizes and the cells,
 * and a test can change the data through _count followed by ReloadData. Show builds the list in
 * either direction, and AssertFilled compares the visible cells with the view's edges and with
 * each other.
 */
namespace Brenmoor.Platform.Tests.Widgets;

public sealed class RecyclingListTests : IListSource, IDisposable
{
    private const float ViewLength = 500;

    private readonly Stage _stage = new();
    private readonly ListCellView _template = Template.Of<ListCellView>(() => new Node("Row").With(new ListCellView(), new Label()));
    private int _count = 10_000;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_few_views_fill_the_list_in_every_frame_of_a_fast_scroll(bool isVertical)
    {
        var list = Show(isVertical);
        var forwards = isVertical ? new Vector2(0, 240) : new Vector2(-240, 0);
        // Starts in the middle, so that neither flick runs into an end of the list.
        list.JumpTo(5000);
        foreach (var way in new[] { forwards, -forwards })
        {
            // Pulls 480 units in two frames, so that the list glides on after the release. The
            // frames below check that glide, and it must cover more than two view lengths.
            _stage.Drag(Screen.Centre - way, Screen.Centre + way, frames: 2);
            var released = list.ScrollPosition;
            for (var frame = 0; frame < 30; frame++)
            {
                _stage.Step();
                AssertFilled(list, axis: isVertical ? 1 : 0);
            }

            Assert.True(Math.Abs(list.ScrollPosition - released) > 2 * ViewLength);
        }

        // Three cells span at most 400 of the 500 units, so at least four are needed. The upper
        // bound shows that views are reused and not added as rows go by.
        Assert.InRange(list.ScrollView.Content.Children.Count, 4, 7);
    }

    [Fact]
    public void Jumps_stop_at_the_end_and_a_reload_shows_only_what_is_left()
    {
        var list = Show(isVertical: true);
        list.JumpTo(_count + 5);
        // The last four rows measure 100 + 150 + 100 + 150, exactly the view's length, so a jump
        // past the end shows just these. Sorting makes the check independent of the order of the
        // views.
        Assert.Equal(["9996", "9997", "9998", "9999"], _stage.Texts.Order());

        foreach (var left in new string[][] { ["0", "1"], [] })
        {
            _count = left.Length;
            list.ReloadData();
            _stage.Step();
            Assert.Equal(left, _stage.Texts.Order());
        }
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => _count;

    /// <summary>
    /// Alternating sizes keep a list that assumes one size for all rows from passing.
    /// </summary>
    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => dataIndex % 2 == 0 ? 100 : 150;

    ListCellView IListSource.GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        // The view may have shown another row before, so its text has to be set each time.
        var cell = list.GetCellView(_template);
        cell.Node.Get<Label>().Text = $"{dataIndex}";
        return cell;
    }

    private static void AssertFilled(RecyclingList list, int axis)
    {
        var cells = list.VisibleCells;
        // The labels must run on from the first cell's index without a break, which also catches a
        // reused view that kept its old text.
        Assert.Equal(Enumerable.Range(cells[0].DataIndex, cells.Count), cells.Select(cell => int.Parse(cell.Node.Get<Label>().Text)));

        // Sorted by coordinate along the scroll axis, as data order need not be rising coordinate
        // order.
        var spans = cells.Select(cell => Rect.Around(cell.Node.Position.XY - Screen.Centre, cell.Node.Size)).OrderBy(span => span.Min[axis]).ToList();
        Assert.True(spans[0].Min[axis] <= 1 - (ViewLength / 2) && spans[^1].Max[axis] >= (ViewLength / 2) - 1, "The view has a gap at one end.");
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.Equal(pair.First.Max[axis], pair.Second.Min[axis], 1.0));
    }

    private RecyclingList Show(bool isVertical)
    {
        var view = new ScrollView { Content = new Node("Content"), Vertical = isVertical, Horizontal = !isVertical };
        var list = new RecyclingList { ScrollView = view, Source = this };

        // The list comes first, so that it cannot rely on the view having had its turn.
        _stage.Show(new Node("View").Sized(ViewLength).With(list, view, new Mask()).Holding(view.Content));
        list.ReloadData();
        return list;
    }
}
