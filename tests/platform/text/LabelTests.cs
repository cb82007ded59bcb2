/*
 * Checks labels by what is really drawn: a test shows a Label on the stage, then compares the ink
 * found in the picture, or the label's own TextSize, with the room it was given. It covers fitting
 * and wrapping, alignment, the choice of fonts for several scripts, and tags. A label takes up
 * changes of its text, size or style without a step, so tests alter it and measure again at once.
 */
namespace Brenmoor.Platform.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("A long sentence that has to break somewhere", true)]
    [InlineData("空白のない長い文章も、どこかで折り返されます。", true)]
    [InlineData("긴 문장은 단어 사이에서 줄이 바뀝니다", true)]
    [InlineData("No wrapping at all", false)]
    public void A_long_text_is_drawn_inside_its_rectangle_and_fills_it(string text, bool wraps)
    {
        var label = Show(new Label(text, 120) { Wraps = wraps }, 400, 260);

        var ink = _stage.InkBounds();
        Assert.True(label.Node.Rect.Contains(ink.Min) && label.Node.Rect.Contains(ink.Max), $"{ink}");
        // The lower bound matters as much as the upper: a text shrunk more than needed would lie
        // inside the rectangle too.
        Assert.InRange(ink.Width, 280, 400);
        // Only several lines get higher than 150; the text that may not wrap is shrunk to a single
        // line.
        Assert.Equal(wraps, ink.Height > 150);
    }

    [Fact]
    public void A_text_stops_shrinking_at_its_least_size_and_grows_back_when_there_is_room()
    {
        var label = Show(new Label("Far too long for this", 80), 100, 100);
        Assert.True(label.Overflows);
        // For a single line the height of the text equals its font size, so TextSize.Y tells what
        // size was chosen.
        Assert.Equal(label.MinFontSize, label.TextSize.Y, 0.01);

        label.Node.Sized(1000, 100);
        Assert.Equal((false, 80), (label.Overflows, label.TextSize.Y));
    }

    [Fact]
    public void Labels_that_show_the_same_text_each_fit_it_to_their_own_room_and_style()
    {
        const string text = "Far too long for this";
        // Same text, but different room, font size or wrapping. A fit remembered by the text alone
        // would give them the same size.
        var (narrow, wide, small, wrapped) = (Show(new Label(text, 80), 100, 100), Show(new Label(text, 80), 1000, 100),
            Show(new Label(text, 40), 1000, 100), Show(new Label(text, 80) { Wraps = true }, 500, 300));
        Assert.Equal((30f, 80f, 40f), (narrow.TextSize.Y, wide.TextSize.Y, small.TextSize.Y));
        // One line is at most 80 high, so more than 150 takes at least two.
        Assert.True(wrapped.TextSize.Y > 150, $"{wrapped.TextSize}");

        narrow.Node.Sized(1000, 100);
        Assert.Equal(80, narrow.TextSize.Y);
        // A new narrow label still gets the least size, although the same text has meanwhile been
        // fitted to wide ones.
        Assert.Equal(30, Show(new Label(text, 80), 100, 100).TextSize.Y, 0.01);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    public void A_text_sits_where_it_is_aligned(float x, float y)
    {
        var alignment = new Vector2(x, y);
        var label = Show(new Label("HH", 60) { Alignment = alignment }, 600, 600);

        var ink = _stage.InkBounds();
        // Compares the same fraction of the ink and of the rectangle: with 0 their minimum
        // corners, with 0.5 their centres, with 1 their maximum corners.
        var offset = ink.Min + (ink.Size * alignment) - (label.Node.Rect.Min + (label.Node.Size * alignment));
        // Ink does not quite reach the edges of its line, which shows at the corners but nearly
        // cancels out in the centre, hence the tighter limit there.
        Assert.InRange(offset.Length(), 0, x == 0.5f ? 3 : 14);
    }

    [Fact]
    public void Each_script_is_drawn_with_glyphs_of_its_own_and_not_as_the_empty_box()
    {
        const string unknown = "\u0E01";
        var label = Show(new Label(unknown, 100));
        // The list starts with the picture of a character that no font covers, so a script drawn
        // as that same box is caught, as are two characters that look alike.
        var pictures = new List<List<Vector2>> { _stage.Ink() };
        foreach (var character in "é语あ한")
        {
            label.Text = $"{character}";
            var ink = _stage.Ink();
            Assert.NotEmpty(ink);
            Assert.DoesNotContain(pictures, ink.SequenceEqual);
            pictures.Add(ink);
        }

        // The line break draws nothing and does not count as missing.
        Assert.Equal((true, false), (_stage.Engine.Fonts.Covers("é语あ한\n"), _stage.Engine.Fonts.Covers(unknown)));
    }

    [Fact]
    public void Runs_in_different_fonts_stand_side_by_side()
    {
        var label = Show(new Label("H한H", 100));

        // Runs drawn over one another would make the ink clearly narrower than the measured width.
        Assert.InRange(_stage.InkBounds().Width, label.TextSize.X - 24, label.TextSize.X);
        Assert.InRange(label.TextSize.X, 220, 270);
    }

    [Fact]
    public void Tags_size_the_text_and_place_sprites_unless_it_is_plain()
    {
        var red = new Color(1, 0, 0);
        var label = Show(new Label("<size=200>H</size>", 50));
        label.InlineSprites = new Dictionary<string, (Sprite, Color)> { ["box"] = (Sprite.Square, red) };
        Assert.Equal("H", label.ShownText);
        // At the label's own size of 50 the H would be about a quarter as high, so the range
        // proves that the tag took effect.
        Assert.InRange(_stage.InkBounds().Height, 130, 150);

        label.Text = "<sprite name=\"box\">";
        Assert.Equal(red, _stage.ColorAt(0, 0));

        label.IsPlain = true;
        Assert.Equal(label.Text, label.ShownText);
        // Now the 19 characters of the tag itself are drawn at size 50, far wider than the sprite
        // was.
        Assert.InRange(_stage.InkBounds().Width, 400, 600);
    }

    /// <summary>
    /// Without a size the node is 0 by 0 and the text keeps its font size: "H한H" at 100 still
    /// measures more than 220 across.
    /// </summary>
    private Label Show(Label label, float width = 0, float height = 0)
    {
        _stage.Show(new Node("Text").Sized(width, height).With(label));
        return label;
    }
}
