/*
 * Builds the node trees of the custom levels menu, of its rows and of the main menu's entry, and
 * ties them to their components. Each builder makes the nodes first and collects the ones it needs
 * through out variables, then fills the component's required fields with them. Click handlers come
 * last, since they are methods of that component. Menu hands Row on as a template, and the
 * entrances and the main menu button share the same dot.
 */
namespace Brenmoor.Game.CustomLevels;

public static class CustomLevelsLayout
{
    /// <summary>
    /// Serves both the column and each row in it. The two entrances span it as well: their centres
    /// lie 255 either side of the middle and each is 470 wide, which gives 2 * (255 + 235) = 980.
    /// </summary>
    private const float RowWidth = 980;
    /// <summary>
    /// The height of the entrances above the bottom edge. The list's lower inset is derived from
    /// it, 270 + 105 = 375, so the list ends above them.
    /// </summary>
    private const float ButtonsHeight = 270;

    /// <summary>The menu with its browser.</summary>
    public static Node Menu()
    {
        // Made ahead of the page because one node has three uses: child of the list, content of
        // the scroll view, and the container that the menu fills with rows.
        var rows = LevelListLayout.Rows(RowWidth, spacing: 20);
        var page = Ui.Shape(Sprite.Square, Palette.Background).Named("Page").Stretched().With(new TouchArea()).Holding(
            HomeButton(),
            Ui.Text("Custom levels", 64).At(Anchor.Top, 0, -110).Sized(700, 90),
            LevelListLayout.SortBar(Palette.Surface, hasDownloads: false, out var sorts).At(Anchor.Top, 0, -245),
            Ui.Text("Create a level of your own, or download one from other players.", 46, Palette.SoftInk)
                .At(0, 80).Sized(760, 300).Wrapping().As(out var noLevels),
            new Node("List").Stretched(0, 325, 0, ButtonsHeight + 105).With(new Mask(), new ScrollView { Content = rows })
                .Giving(out ScrollView scrollView).Holding(rows),
            Entrance("Create", Icons.Draw, Palette.Action, -255, out var builderDot).As(out var create),
            Entrance("Download", Icons.Download, Palette.Rectangles[1], 255, out var downloadDot).Named("Browse").As(out var browse));

        var menu = new CustomLevelsMenu
        {
            container = page,
            customLevelButtonsContainer = rows,
            localCustomLevelItemPrefab = Template.Of<LocalCustomLevelItem>(Row),
            sortButtons = sorts,
            notifLevelBuilder = builderDot,
            notifDownloadLevels = downloadDot,
            noLevelsText = noLevels,
            scrollView = scrollView,
            popupDownloadLevels = BrowserLayout.Build().Get<PopupDownloadLevels>(),
        };
        LevelListLayout.BindSortButtons(menu);
        create.OnClick(menu.OpenLevelBuilder);
        browse.OnClick(menu.OpenPopupServerLevels);
        // The component sits on the canvas while its container is the page, so hiding the menu
        // switches off neither the component's own node nor the popup, which is the page's
        // sibling.
        return Canvas.Create("Custom levels", CanvasOrder.FullScreenMenu, isModal: true).With(menu).Holding(page, menu.popupDownloadLevels.Node);
    }

    /// <summary>The button of the main menu's home page, centred on the returned node.</summary>
    public static Node MainMenuButton()
    {
        var button = Ui.RaisedButton(
            "Custom levels",
            Sprite.Rounded(44),
            Palette.Surface,
            out _,
            Ui.Icon(Icons.Draw, 60).At(Anchor.Left, 85, 0),
            Ui.Text("Custom levels", 50).Stretched(135, 0, 45, 0)).Sized(640, 130);
        var container = new Node("Container").Holding(
            button.Holding(
                Dot().As(out var dot),
                Ui.Shape(Sprite.Round, Palette.Ink).At(Anchor.TopRight, -110, 0).Sized(270, 60).As(out var lockOverlay).Holding(
                    Ui.Icon(Icons.Lock, 34, Palette.Background).At(Anchor.Left, 38, 0),
                    Ui.Value("", 32, Palette.Background).Stretched(60, 0, 16, 0).Giving(out Label lockText))),

            // Centred on the button, it needs twice the screen's height. It keeps to the width of its page, so the others stay usable.
            Ui.Dimmer().At(0, 0).Sized(Screen.Width, 2 * Screen.Height).With(new Canvas { SortingOrder = CanvasOrder.HomeButton + 1 })
                .Inactive().As(out var cover).Holding(TutorialLayout.PointingHand().At(200, -30).As(out var hand)));
        // The cover reaches far beyond its page, so a mask further up must cut neither its picture
        // nor the area that takes touches.
        cover.Get<Image>().IsMaskable = cover.Get<TouchArea>().IsMaskable = false;

        var entrance = new ButtonCustomLevels
        {
            container = container.Inactive(),
            newIcon = dot,
            imageHideEverything = cover,
            handContainer = hand,
            button = button.Get<Button>(),
            lockOverlay = lockOverlay,
            lockText = lockText,
        };
        button.OnClick(entrance.OnClicked);
        // The component goes on the outer node because the container starts inactive and is
        // switched on by the component's own Show.
        return new Node("Custom levels button").With(entrance).Holding(container);
    }

    /// <summary>The menu covers the play screen's home button and the builder hides it, so each has one of its own that does the same.</summary>
    public static Node HomeButton() =>
        Ui.RoundButton("Home", Icons.Home).At(Anchor.TopLeft, 105, -110).OnClick(static () => ButtonHomeTopLeft.instance!.OnClickedHomeButton());

    private static Node Entrance(string english, Sprite icon, Color color, float x, out Node dot) =>
        Ui.RaisedButton(
            english,
            Sprite.Rounded(44),
            color,
            out _,
            Ui.Icon(icon, 60, Palette.OnAccent).At(Anchor.Left, 70, 0),
            Ui.Text(english, 52, Palette.OnAccent).Stretched(115, 0, 30, 0)).At(Anchor.Bottom, x, ButtonsHeight).Sized(470, 140).Holding(dot = Dot());

    /// <summary>
    /// Its centre lies 14 inside the corner and its radius is 22, so it sticks out by 8 on both
    /// sides.
    /// </summary>
    private static Node Dot() => Ui.Shape(Sprite.Round, Palette.Danger).Named("New").At(Anchor.TopRight, -14, -14).Sized(44);

    /// <summary>
    /// Runs as the template's factory, so the nodes, the item and the handlers made here belong
    /// together and the handlers act on this row's own level.
    /// </summary>
    private static Node Row()
    {
        var row = Ui.FlatButton(
            "Play level",
            Ui.Shape(Sprite.Rounded(36), Palette.Surface).Stretched(),
            Ui.Shape(Sprite.Rounded(26), Palette.Cell).At(Anchor.Left, 108, 0).Sized(176, 120).Holding(
                Ui.Value("", 42).At(0, 24).Sized(160, 56).Giving(out Label size),
                Ui.Icon(Icons.Play, 40, Palette.Action).At(0, -28),
                Ui.Badge(Icons.Check, Palette.Action, 50).At(Anchor.TopRight, -8, -8).As(out var checkMark)),
            LevelListLayout.Credits(40, out var date, out var creator).Stretched(226, 22, 260, 22)).Sized(RowWidth, 160);
        // The loading icon shares the upload button's place, as the item hides the one while it
        // shows the other. That button's left edge is 196 + 52 = 248 from the right, which the
        // credits clear with their inset of 260.
        row.Holding(
            LevelListLayout.IconButton("Upload", Icons.Upload, Palette.Action, Palette.OnAccent, 104).At(Anchor.Right, -196, 0).As(out var upload),
            LevelListLayout.LoadingIcon(96).At(Anchor.Right, -196, 0).As(out var loading),
            LevelListLayout.IconButton("Delete", Icons.Trash, Palette.Cell, Palette.Danger, 104).At(Anchor.Right, -78, 0).As(out var delete));

        var item = new LocalCustomLevelItem
        {
            txt = size,
            dateText = date,
            txtCreator = creator,
            loadingIcon = loading,
            checkMark = checkMark,
            uploadLevelButton = upload.Get<Button>(),
        };
        upload.OnClick(item.OnUploadClick);
        delete.OnClick(item.OnDeleteClick);
        return row.With(item).OnClick(item.OnClick);
    }
}
