/*
 * Builds the daily challenge page of the main menu and hands its parts to a DailyChallengeMenu,
 * which runs it. Fill makes the calendar card and the two buttons first, because the menu's fields
 * need them, then wires clicks and page selection to the menu's methods and hangs it all on the
 * tab's page. Day goes to the menu as a template for its cells, and Overlay becomes the cover that
 * names the opening level.
 */
namespace Brenmoor.Game.Meta;

public static class DailyLayout
{
    private const float TileRadius = 28;
    private const float CardHeight = 1070;

    /// <summary>Fills a page of the main menu with the calendar, and puts the count of open days on its tab.</summary>
    public static DailyChallengeMenu Fill(TabPage tab)
    {
        // Seven columns take 7 x 118 + 6 x 16 = 922 of the card's 1000 units, so a wider cell or
        // gap soon runs past its edges.
        var grid = new GridLayout
        {
            Columns = DailyChallengeMenu.DaysInWeek,
            CellSize = new Vector2(118, 114),
            Spacing = new Vector2(16, 16),
            Alignment = Anchor.Top,
        };
        // Positions are centres: 20 + 1070 / 2 = 555 down puts the card's top edge 20 below the
        // page's. The days start at 136, just under the month label, which ends at 88 + 45 = 133.
        var card = Ui.Card(1000, CardHeight).At(Anchor.Top, 0, -20 - (CardHeight / 2)).Holding(
            Ui.Value("", 60).At(Anchor.Top, 0, -88).Sized(660, 90).Giving(out Label month),
            Arrow("Previous month", Icons.CaretLeft, -402).As(out var previous),
            Arrow("Next month", Icons.CaretRight, 402).As(out var next),
            new Node("Days").Stretched(0, 136, 0, 0).With(grid));
        // The caption keeps to one line and shrinks instead. Beside the icons its room still holds the longest one, a French past day.
        const float inset = DailyChallengeMenu.CaptionInsetBesideIcons;
        var play = Ui.RaisedButton(
            "Play day", Sprite.Rounded(44), Palette.Action, out _,
            Ui.VideoIcon(56).At(Anchor.Left, 58, 0).As(out var videoIcon),
            Ui.Value("", 56, Palette.OnAccent).Stretched(inset, 0, inset, 0).Giving(out Label playText),
            EnergyLayout.Cost(58, out var energyCost).As(out var energy));
        var today = Ui.RaisedButton("Today", Sprite.Rounded(36), Palette.Surface, out _, Ui.Text("Today", 36).Stretched(6, 0, 6, 0));
        tab.navigationButton.icon.Holding(Ui.NumberBadge(out var openDays).At(50, 34));

        var menu = new DailyChallengeMenu
        {
            iconRvOnButtonPlay = videoIcon,
            overlay15Levels = Overlay(),
            levelItemPrefab = Template.Of<LevelItemButton>(Day),
            dayOfWeekItemPrefab = Template.Of<Label>(() => Ui.Value("", 36, Palette.SoftInk)),
            monthText = month,
            monthLevelsLayout = grid,
            playButton = play.Get<Button>(),
            playButtonText = playText,
            prevMonthButton = previous,
            todayButton = today,
            notificationAvailableLevels = openDays,
            energyCostContainer = energy,
            energyCost = energyCost,
        };
        previous.OnClick(menu.OnClickedPreviousMonth);
        next.OnClick(menu.OnClickedNextMonth);
        tab.page.onPageSelected.Add(menu.OnClickedTab);
        // The play button's centre at 1215 leaves 50 between the card's bottom at 1090 and its own
        // top at 1140. Today ends at -408 + 92 = -316, 16 short of the play button. The overlay
        // comes last so that it covers the rest.
        tab.page.Node.With(menu).Holding(
            card,
            play.At(Anchor.Top, 0, -CardHeight - 145).Sized(600, 150).OnClick(menu.OnPlayButtonClicked),
            today.At(Anchor.Top, -408, -CardHeight - 147).Sized(184, 100).OnClick(menu.OnTodayButtonClicked),
            menu.overlay15Levels);
        return menu;
    }

    private static Node Arrow(string name, Sprite icon, float x) =>
        Ui.FlatButton(name, Ui.Icon(icon, 56, Palette.SoftInk)).At(Anchor.Top, x, -88).Sized(130);

    /// <summary>
    /// No position or size is given, as the grid lays out its cells. The lock button is held after
    /// the day's button and covers it whenever Setup turns it on; the canvas group sits on their
    /// parent and fades both.
    /// </summary>
    private static Node Day()
    {
        var button = Ui.FlatButton(
            "Day",
            Ui.Shape(Sprite.Rounded(TileRadius), Palette.Cell).Stretched().Giving(out Image tile),
            Ui.Shape(Sprite.Outline(TileRadius, 8), Palette.Action).Stretched().Giving(out Image border),
            Ui.Value("", 46).Giving(out Label number),
            Corner(Ui.Badge(Icons.Check, Palette.Action, 48)).As(out var check),
            Corner(Ui.VideoBadge(48)).As(out var video));
        var item = new LevelItemButton
        {
            levelNumText = number,
            enabledColor = Palette.Ink,
            disabledColor = Palette.SoftInk,
            shadowColor = Palette.Cell,
            missingColor = Palette.Line with { Dark = Palette.Background.Dark },
            rvIcon = video,
            shadowImage = tile,
            borderSelected = border,
            button = button.Get<Button>(),
            levelCompletedCheckmark = check,
            canvasGroup = new CanvasGroup(),
            invisibleButton = Ui.FlatButton("Earlier day", Ui.Icon(Icons.Lock, 28, Palette.SoftInk).At(Anchor.TopRight, -22, -22)).Get<Button>(),
        };
        return new Node("Day").With(item.canvasGroup, item).Holding(button.Stretched(), item.invisibleButton.Node.Stretched());

        // The tick and the video badge share this corner. Setup can't show both, since NeedsVideo
        // is false for a completed day.
        static Node Corner(Node badge) => badge.At(Anchor.TopRight, -12, -10);
    }

    /// <summary>
    /// The level named here is OpeningLevel, put into the text once when the page is built.
    /// </summary>
    private static Node Overlay() =>
        Ui.Shape(Sprite.Square, Palette.Background.Map(color => color.WithAlpha(0.85f))).Named("Overlay").Stretched().With(new TouchArea()).Holding(
            Ui.Shape(Sprite.Rounded(48), Palette.Cell).At(0, 140).Sized(780, 460).Holding(
                Ui.Icon(Icons.Lock, 150, Palette.SoftInk).At(0, 90),
                Ui.Value(CRLocalizationManager.Translate("Reach level {0} to unlock Daily Challenges", DailyChallengeMenu.OpeningLevel), 52)
                    .At(0, -95).Sized(680, 170).Wrapping()));
}
