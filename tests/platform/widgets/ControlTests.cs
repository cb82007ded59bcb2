/*
 * Checks text fields, sliders and layouts through what a player would see or do. Each test shows a
 * small node tree on the stage, sends taps, drags or keys where it needs them, and compares the
 * resulting texts, values or positions. ShowField and Press serve the text field tests; the layout
 * tests only read sizes and positions, which are measured between node centres.
 */
namespace Brenmoor.Platform.Tests.Widgets;

public sealed class ControlTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_text_field_takes_whole_characters_up_to_its_limit_and_shows_them_as_typed()
    {
        var field = ShowField(limit: 11);
        _stage.Type("unfocused");
        Assert.Equal(["Your name"], _stage.Texts);

        _stage.Tap("Field");
        // Control characters are dropped, and the limit counts what a reader sees as one
        // character: 8 for the tag, then the accented e, the emoji and x make 11, so y and z are
        // refused. The tag shows as plain text.
        _stage.Type("<size=9>\r\n\te\u0301😀xyz");
        Assert.Equal(["<size=9>e\u0301😀x"], _stage.Texts);

        // The emoji and the accented e are two chars each in the string, yet one press removes
        // either of them whole.
        foreach (var left in new[] { "<size=9>e\u0301😀", "<size=9>e\u0301", "<size=9>" })
        {
            Press(EditKey.Backspace);
            Assert.Equal(left, field.Text);
        }

        // Backspace on an empty field must do nothing, and the placeholder returns.
        field.Text = "";
        Press(EditKey.Backspace);
        Assert.Equal(["Your name"], _stage.Texts);
    }

    [Theory]
    [InlineData("enter", "ended a, submitted")]
    [InlineData("tap elsewhere", "ended a")]
    [InlineData("hide", "ended a")]
    public void A_text_field_gives_up_the_keyboard_once(string way, string expected)
    {
        var heard = new List<string>();
        var field = ShowField(limit: 10);
        field.EditEnded.Add(text => heard.Add($"ended {text}"));
        field.Submitted.Add(() => heard.Add("submitted"));
        _stage.Tap("Field");
        _stage.Type("a");
        Action leave = way switch
        {
            "enter" => () => Press(EditKey.Enter),
            "hide" => () => field.Node.SetActive(false),
            _ => () => _stage.Tap(Vector2.Zero),
        };

        leave();
        // The field no longer has the keyboard, so neither the letter nor Enter may change the
        // text or raise an event again.
        _stage.Type("b");
        Press(EditKey.Enter);

        Assert.Equal(("a", expected), (field.Text, string.Join(", ", heard)));
    }

    [Fact]
    public void A_slider_follows_the_finger_in_whole_steps_up_to_its_ends()
    {
        var values = new List<float>();
        _stage.Show(new Node("Slider").Sized(400, 100).With(new Slider { Min = 2, Max = 6, WholeNumbers = true, Changed = { values.Add } }));

        // Four steps over 400 units make 100 a step. The finger lands 90 from the left end, which
        // is 2.9 and rounds to 3, and finishes far beyond the right end and above the slider,
        // where the value stays at 6 and is not reported again.
        _stage.Drag(Screen.Centre - new Vector2(110, 0), Screen.Centre + new Vector2(490, 300), frames: 6);

        Assert.Equal([3, 4, 5, 6], values);
    }

    [Fact]
    public void A_row_shares_out_the_room_that_its_fixed_and_active_children_leave()
    {
        Node Flexible(float share) => new Node("Flexible").With(new LayoutElement { Flex = share });
        Node[] members = [new Node("Fixed").Sized(100), Flexible(1), Flexible(3)];
        // The inactive child gets neither a share nor a gap. Of 520, two gaps take 20 and the
        // fixed child 100; the other 400 is split 1 to 3 into 100 and 300.
        _stage.Show(new Node("Row").Sized(520, 100).With(new RowLayout { Spacing = 10 }).Holding(Flexible(9).Inactive()).Holding(members));

        Assert.Equal([(-210, 100), (-100, 100), (110, 300)], members.Select(member => (member.LocalPosition.X, member.Size.X)));
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_grows_to_hold_them()
    {
        var grid = new Node("Grid").Sized(210, 0)
            .With(new GridLayout { Columns = 2, CellSize = new Vector2(100), Spacing = new Vector2(10), FitsContent = true });
        _stage.Show(grid.Holding(new Node("1"), new Node("2"), new Node("3")));

        // Three cells in two columns need two rows: 100 + 10 + 100.
        Assert.Equal(210, grid.Size.Y);
        Assert.Equal([new(-55, 55), new(55, 55), new(-55, -55)], grid.Children.Select(child => child.LocalPosition.XY));
    }

    private TextField ShowField(int limit)
    {
        var field = new TextField { Label = new Label(), Placeholder = new Node("Hint").With(new Label("Your name")), CharacterLimit = limit };
        _stage.Show(new Node("Field").Sized(600, 100).With(field, field.Label).Holding(field.Placeholder));
        return field;
    }

    private void Press(EditKey key)
    {
        _stage.Engine.Input.Type(key);
        _stage.Step();
    }
}
