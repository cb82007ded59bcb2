/*
 * Builds the node trees of the leaderboard. Page joins the scrolling list, its controller and the
 * name popup, and hands the controller back to the caller; Row builds a single row around a
 * LeaderboardPlayerSlot, which fills it later. A name can come in by two ways: the popup reports
 * to the controller, and the field in a row reports to its slot when editing ends.
 */
namespace Brenmoor.Game.Leaderboard;

public static class LeaderboardLayout
{
    /// <summary>
    /// Shared by the popup and the row, so that a name typed in one also fits the other.
    /// </summary>
    private const int LongestName = 20;

    /// <summary>The list has small rows of a fixed height, and is shown this much larger.</summary>
    private const float Zoom = 1.44f;

    /// <summary>The list and, over it, the card that asks for a name. Both stay inside the page, so the tabs are always in reach.</summary>
    public static Node Page(Catalogue assets, out LeaderboardScrollerController controller)
    {
        var scroll = new OneSideScroller { Content = new Node("Rows") };
        var list = new RecyclingList { ScrollView = scroll };
        // Built before the controller, which takes the popup and its field; the handlers can be
        // attached only once the controller exists.
        var popup = NamePopup(out var nameField, out var confirm);
        controller = new LeaderboardScrollerController
        {
            scroller = list,
            playerCellViewPrefab = assets.leaderboardRow,
            leaderboardData = assets.leaderboardData,
            leaderboardRankData = assets.leaderboardRankData,
            leaderboardAnimationData = assets.leaderboardAnimationData,
            inputNamePopup = popup,
            nameInputField = nameField,
        };
        // The button and submitting the field run the same handler, so both ways of finishing
        // behave alike.
        confirm.OnClick(controller.OnConfirmPlayerNameClicked);
        nameField.Submitted.Add(controller.OnConfirmPlayerNameClicked);

        // Shrinks the area by as much as the scale enlarges it. It spans 1 / 1.44, about 0.694 of
        // the page, from 0.153 to 0.847, and 0.694 × 1.44 fills the page again.
        var half = new Vector2(0.5f / Zoom);
        // The controller sits on the zoomed node, outside the list's mask: the row copy that
        // climbs is created under it, so it has the size of the listed rows and is not clipped
        // with them. The popup is held beside that node and keeps its own scale.
        return new Node("Leaderboard").Stretched(48, 22, 48, 82).Holding(
            new Node("Zoom").Spanning(Anchor.Centre - half, Anchor.Centre + half).Scaled(Zoom).With(controller).Holding(
                new Node("List").Stretched().With(scroll, list, new Mask()).Holding(scroll.Content)),
            popup);
    }

    public static Node Row()
    {
        // Drawn shapes stop 6 short of the row's top and bottom, which leaves 12 between
        // neighbours even without list spacing.
        const float inset = 6;
        var shape = Sprite.Rounded(24);
        // In the accent's text colour, because the field shows only on the player's row; the plain
        // name below is in ink for the others.
        var typed = Name(Palette.OnAccent).Stretched().Get<Label>();
        var placeholder = Ui.Text("You", 32, Palette.OnAccent.WithAlpha(0.6f)).Aligned(Anchor.Left).Stretched();
        var input = new TextField { Label = typed, Placeholder = placeholder, CharacterLimit = LongestName };
        var slot = new LeaderboardPlayerSlot
        {
            _background = Ui.Shape(shape, Palette.Surface).Stretched(0, inset, 0, inset).Get<Image>(),
            _outline = Ui.Shape(Sprite.Outline(24, 3), Ui.LipOf(Palette.Action)).Stretched(0, inset, 0, inset),
            _rankBackground = Ui.Shape(Sprite.Rounded(16), Palette.Cell).At(Anchor.Left, 78, 0).Sized(132, 64).Get<Image>(),
            _rankTxt = Ui.Value("", 30).At(Anchor.Left, 78, 0).Get<Label>(),
            _medal = new Node("Medal").At(Anchor.Left, 32, 0).Sized(50).Add(new Image()),
            _flagIcon = new Node("Flag").At(Anchor.Left, 186, 0).Sized(46).Add(new Image()),
            _playerName = Name(Palette.Ink).Stretched(228, 0, 24, 0).Get<Label>(),
            _playerNameInputField = input,
            _score = Ui.Value("", 30, Palette.OnAccent).Aligned(Anchor.Right).At(Anchor.Right, -26, 0).Get<Label>(),
        };

        // Not its every change: filling the row would then store "You" as if the player had chosen it.
        input.EditEnded.Add(slot.OnPlayerNameChanged);
        // Later children lie over earlier ones, so the backgrounds come first. The label and the
        // field start at the same 228, as SetSlotName shows one or the other. The field ends 104
        // from the right edge, not 24, to leave room for the score, which appears on the same row
        // as the field.
        return new Node("Row").With(slot).Holding(
            slot._background.Node, slot._outline, slot._rankBackground.Node, slot._rankTxt.Node, slot._medal.Node, slot._flagIcon.Node,
            slot._playerName.Node,
            new Node("Player name").Stretched(228, inset, 104, inset).With(input, new Mask()).Holding(placeholder, typed.Node),
            slot._score.Node);
    }

    /// <summary>
    /// Plain, because a name may be whatever a player typed. The minimum size lets a long name
    /// shrink from 32 to 21.
    /// </summary>
    private static Node Name(ThemeColor color) =>
        new Node("Name").Painted(new Label("", 32) { IsPlain = true, MinFontSize = 21, Alignment = Anchor.Left }, color);

    /// <summary>
    /// Starts inactive, so whoever asks for a name must activate it. The dimmed backdrop comes
    /// before the card, carries a touch area over the list and reaches 4 units past each edge.
    /// </summary>
    private static Node NamePopup(out TextField field, out Node confirm)
    {
        var typed = Ui.Value("", 56).Stretched(24, 0, 24, 0).Get<Label>();
        field = new TextField { Label = typed, CharacterLimit = LongestName };
        return new Node("Name popup").Stretched().Inactive().Holding(
            Ui.Shape(Sprite.Square, Palette.Background.Map(color => color.WithAlpha(0.8f))).Stretched(-4).With(new TouchArea()),
            Ui.Card(860, 620).At(0, 60).Holding(
                Ui.Shape(Sprite.Outline(48, 4), Palette.Line).Stretched(),
                Ui.Text("What's your name?", 66).At(Anchor.Top, 0, -110).Sized(740, 100),
                Ui.Shape(Sprite.Rounded(32), Palette.Background).Named("Name field").At(0, 40).Sized(740, 130).With(field).Holding(typed.Node),
                confirm = Ui.PrimaryButton("Confirm name", "Confirm").At(Anchor.Bottom, 0, 140)));
    }
}
