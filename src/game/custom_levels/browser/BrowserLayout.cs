/*
 * Builds the node tree of the shared-levels browser and wires it to the components that run it.
 * Build makes the panel first, catching the nodes and labels it will need in variables, then gives
 * them to a PopupDownloadLevels and binds the buttons to its methods. Row makes one line of the
 * list and is passed on as a template, from which the popup adds a row for each level of a page.
 */
namespace Brenmoor.Game.CustomLevels;

public static class BrowserLayout
{
    /// <summary>
    /// Used for both the list and its rows, so that the two keep the same width.
    /// </summary>
    private const float RowWidth = 920;

    public static Node Build()
    {
        // The two buttons differ in name, icon and x: at -190 and 190 they stand evenly on either
        // side of the page number at 0.
        static Node PageButton(string name, Sprite icon, float x) =>
            LevelListLayout.IconButton(name, icon, Palette.Cell, Palette.Ink, 108).At(Anchor.Bottom, x, 95);

        // Notices start switched off; the popup switches them on when they apply.
        static Node Notice(string english) => Ui.Text(english, 46, Palette.SoftInk).Sized(760, 200).Wrapping().Inactive();

        // As and Giving set the variables while the tree is being built, so this must run before
        // the popup below reads them. The Loading sheet holds the spinner and both error nodes, so
        // switching it off puts them all away together.
        var panel = Ui.Card(1000, 1670).At(0, 55).Holding(
            Ui.Text("Shared levels", 60).At(Anchor.Top, 0, -80).Sized(720, 90),
            Ui.CloseButton().As(out var close),
            LevelListLayout.SortBar(Palette.Cell, hasDownloads: true, out var sorts).At(Anchor.Top, 0, -195),
            new Node("List").Stretched(20, 265, 20, 180).Holding(
                LevelListLayout.Rows(RowWidth, spacing: 10).As(out var rows),
                Notice("Nothing to download yet.").As(out var nothing),
                Ui.Shape(Sprite.Square, Palette.Surface).Named("Loading").Stretched(-4).With(new TouchArea()).As(out var loading).Holding(
                    Ui.Icon(Icons.Spinner, 140, Palette.SoftInk).As(out var spinner),
                    Ui.Icon(Icons.Unreachable, 160, Palette.Danger).At(0, 100).Inactive().As(out var errorIcon),
                    Notice("Cannot connect to server").At(0, -70).As(out var errorText))),
            PageButton("Previous page", Icons.CaretLeft, -190).As(out var previous),
            Ui.Value("", 56).At(Anchor.Bottom, 0, 95).Sized(240, 90).Giving(out Label pageNumber),
            PageButton("Next page", Icons.CaretRight, 190).As(out var next));

        // Row is passed as a method, not as a finished node.
        var popup = new PopupDownloadLevels
        {
            container = new Node("Container").Stretched().Holding(Ui.Dimmer(), panel),
            panel = panel,
            downloadableCustomLevelItemPrefab = Template.Of<DownloadableCustomLevelItem>(Row),
            customLevelButtonsContainer = rows,
            sortButtons = sorts,
            loadingPanel = loading,
            loadingIcon = spinner,
            errorIcon = errorIcon,
            errorText = errorText,
            nothingToDownloadText = nothing,
            buttonPreviousContainer = previous,
            buttonNextContainer = next,
            currentPageText = pageNumber,
        };
        LevelListLayout.BindSortButtons(popup);
        // The handlers are bound here because the popup does not exist yet when the buttons are
        // made.
        close.OnClick(popup.Hide);
        previous.OnClick(popup.OnPreviousClicked);
        next.OnClick(popup.OnNextClicked);
        // The popup sits on the outer node and switches only the container inside it, so the node
        // that carries it stays active while the browser is hidden.
        return new Node("Browser").Stretched().With(popup).Holding(popup.container);
    }

    private static Node Row()
    {
        // The download button and the loading icon share one place, 62 from the right edge, so the
        // icon turns where the player has just pressed. The labels start empty and are filled when
        // the row is set up.
        var row = Ui.Shape(Sprite.Rounded(28), Palette.Background).Named("Shared level").Sized(RowWidth, 113).Holding(
            Ui.Value("", 42).At(Anchor.Left, 90, 0).Sized(150, 70).Giving(out Label size),
            LevelListLayout.Credits(34, out var date, out var creator).Stretched(185, 10, 260, 10),
            Ui.Value("", 36, Palette.SoftInk).Aligned(Anchor.Right).At(Anchor.Right, -190, 0).Sized(130, 60).Giving(out Label downloads),
            LevelListLayout.IconButton("Download", Icons.Download, Palette.Action, Palette.OnAccent, 96).At(Anchor.Right, -62, 0)
                .As(out var download),
            LevelListLayout.LoadingIcon(90).At(Anchor.Right, -62, 0).As(out var loading));
        var item = new DownloadableCustomLevelItem
        {
            txt = size,
            dateText = date,
            txtCreator = creator,
            loadingIcon = loading,
            txtDownloadCount = downloads,
            downloadButton = download.Get<Button>(),
        };
        // The item needs the button and the button needs the item's handler, so the click is bound
        // once both exist.
        download.OnClick(item.OnClick);
        return row.With(item);
    }
}
