/*
 * Lays out the pixel page and connects its nodes to a PixelKaveloPage, which then decides what is
 * shown. Fill builds the page with help from Overlay and PlayButton and hooks up the tab and
 * button events. Element is passed on as the template from which the page makes a card for each
 * puzzle, so it leaves name, picture and path to Init.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The pixel page: a scrolling grid of cards over the play button.</summary>
public static class PixelPageLayout
{
    /// <summary>
    /// Kept free below both the list and the overlay, so the hint on how to unlock stays readable
    /// while the puzzles are covered.
    /// </summary>
    private const float FooterHeight = 350;

    /// <summary>
    /// Three columns and two gaps take 3 * 316 + 2 * 26 = 1000 across. The height also sets how far
    /// the page scrolls for each row.
    /// </summary>
    private static readonly Vector2 s_cardSize = new(316, 362);

    /// <summary>Fills a tab's page, and puts the count of keys on the tab.</summary>
    public static PixelKaveloPage Fill(TabPage tab)
    {
        var grid = new GridLayout { Columns = 3, CellSize = s_cardSize, Spacing = new Vector2(26), Padding = new Vector2(0, 20), FitsContent = true };
        // The height of 0 is only a start, as the grid fits itself to its content. Hanging from
        // the top makes a y of 0 show the first row, which SetGridY depends on.
        var cards = new Node("Cards").PivotedAt(Anchor.Top).At(Anchor.Top, 0, 0).Sized(Screen.Width, 0).With(grid);
        var page = new PixelKaveloPage
        {
            grid = grid,
            scrollView = new OneSideScroller { Content = cards },
            pixelKaveloUILevelElementPrefab = Template.Of<PixelKaveloUILevelElement>(Element),
            overlayImage = Overlay(),
            textPassLevelToUnlockThisSection = Ui.Value("", 42).Sized(980, 60).Get<Label>(),
            textUseKey = Ui.Text("Use a key to unlock a puzzle", 40, Palette.SoftInk).Sized(980, 60),
            buttonPlayUnlock = PlayButton(out var caption, out var video, out var energy, out var cost),
            buttonPlayUnlocktext = caption,
            buttonPlayRvIcon = video,
            energyCostContainer = energy,
            energyCost = cost,
            notificationAvailableLevels = Ui.NumberBadge(out _).At(46, 34).Inactive().Get<NotificationNumberIcon>(),
        };

        // The badge hangs on the tab's icon instead of the page, and stays inactive until Setup
        // finds a key and no overlay.
        tab.navigationButton.icon.Holding(page.notificationAvailableLevels.Node);
        // Selecting the tab is what runs the page's Setup and scrolls to the selection.
        tab.page.onPageSelected.Add(page.OnClickedTab);
        tab.page.Node.With(page).Holding(
            new Node("List").Stretched(0, 0, 0, FooterHeight).With(page.scrollView, new Mask()).Holding(cards),
            page.overlayImage,
            new Node("Footer").At(Anchor.Bottom, 0, 205).With(new RowLayout { IsColumn = true, Spacing = 8 }).Holding(
                page.textPassLevelToUnlockThisSection.Node, page.textUseKey, page.buttonPlayUnlock.OnClick(page.OnPlayButtonClicked)));
        return page;
    }

    /// <summary>One puzzle's card, with a <see cref="PixelKaveloUILevelElement"/> that awaits its <c>Init</c>.</summary>
    public static Node Element()
    {
        // The bottom insets of 76 and 68 keep the picture and the veil clear of the name, so a
        // locked puzzle can still be told by it. Veil and check mark are set by the element's
        // Setup, but the selection outline starts inactive and changes only through isSelected.
        var card = Ui.FlatButton(
            "Puzzle",
            Ui.Shape(Sprite.Rounded(36), Palette.Surface).Stretched(),
            new Node("Picture").Stretched(28, 26, 28, 76).With(new Image()).Giving(out Image picture),
            Ui.Shape(Sprite.Rounded(22), Palette.Cell.Map(color => color.WithAlpha(0.86f))).Named("Veil").Stretched(18, 18, 18, 68).As(out var veil)
                .Holding(Ui.Icon(Icons.Lock, 84, Palette.SoftInk)),
            Ui.Value("", 36).At(Anchor.Bottom, 0, 40).Sized(270, 50).Giving(out Label name),
            Ui.Shape(Sprite.Outline(36, 8), Palette.Action).Named("Selection").Stretched().Inactive().As(out var selection),
            Ui.Badge(Icons.Check, Palette.Action, 68).At(Anchor.TopRight, -26, -26).As(out var check));
        var element = new PixelKaveloUILevelElement
        {
            button = card.Get<Button>(),
            iconPixel = picture,
            lockImage = veil,
            levelNameText = name,
            selected = selection,
            checkMark = check,
        };
        // The element's own handler marks the card; the page adds a second one to the same button
        // to move the selection.
        return card.Sized(s_cardSize.X, s_cardSize.Y).With(element).OnClick(element.OnClicked);
    }

    /// <summary>
    /// Stretched over the same area as the list, with a TouchArea so that touches there do not
    /// reach the covered cards.
    /// </summary>
    private static Node Overlay() =>
        Ui.Shape(Sprite.Square, Palette.Background.Map(color => color.WithAlpha(0.85f))).Named("Overlay").Stretched(0, 0, 0, FooterHeight)
            .With(new TouchArea()).Holding(Ui.Badge(Icons.Key, Palette.Reward, 260));

    /// <summary>
    /// The out parameters are filled while the arguments are built, which gives Fill the parts that
    /// the page changes later. The caption's side insets of 130 leave room for the video icon,
    /// which is 72 wide around x 85 and so ends at 121.
    /// </summary>
    private static Node PlayButton(out Label caption, out Node video, out Node energy, out Label cost) => Ui.RaisedButton(
        "Play puzzle", Sprite.Rounded(44), Palette.Action, out _,
        video = Ui.VideoIcon(72).At(Anchor.Left, 85, 0),
        Ui.Value("", 56, Palette.OnAccent).Stretched(130, 0, 130, 0).Giving(out caption),
        energy = EnergyLayout.Cost(72, out cost)).Sized(760, 144);
}
