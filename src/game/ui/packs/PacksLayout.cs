namespace Brenmoor.Game.UI;

public static class PacksLayout
{
    private static readonly IReadOnlyList<(string List, string Title, int Color)> s_packs =
        [("EASY", "Easy", 3), ("MEDIUM", "Medium", 1), ("HARD", "Hard", 2), ("EXPERT", "Expert", 0), ("NIGHTMARE", "Nightmare", 4)];

    /// <summary>The contents of the packs' page. While the packs are elsewhere, it and its tab say that more is to come.</summary>
    public static Node Page(TabSelector tab, out DifficultySelectionMenu menu)
    {
        var promise = new Node("Soon").Holding(
            Ui.Icon(Icons.Hourglass, 220, Palette.Line).At(0, 130),
            Ui.Text("Coming soon", 64, Palette.SoftInk).At(0, -70).Sized(900, 100));
        var soon = new SoonContainer
        {
            gameObjectsToDisable = [promise],
            soonMenuIcon = [.. tab.icon.FindAllInChildren<Image>(includeInactive: true).Where(image => image.Sprite == Icons.Hourglass)],
            difficultiesMenuIcon = Icons.Packs,
            soonMenuText = Ui.Value("", 68).At(0, 600).Sized(900, 100).Inactive().Get<Label>(),
        };
        var packs = Menu(new Node("Sheet").Stretched(), new Node("Background").With(new Image(color: Color.Clear)), out menu);
        return new Node("Packs").Stretched().With(soon).Holding(promise, soon.soonMenuText.Node, packs);
    }

    /// <summary>The sheet that the start button slides up over the menu.</summary>
    public static Node Sheet(out DifficultySelectionMenu menu)
    {
        var sheet = Ui.Shape(Sprite.Rounded(48), Palette.Background).At(0, -Screen.Height).Sized(1020, 1360).With(new TouchArea()).Holding(
            Ui.Text("More Levels", 68).At(0, 590).Sized(700, 100),
            Ui.CloseButton().As(out var close));
        var packs = Menu(sheet, Ui.Dimmer(), out menu);
        close.OnClick(menu.Hide);
        return Ui.Layer("Pack sheet", CanvasOrder.FullScreenMenu).Holding(packs);
    }

    private static Node Menu(Node sheet, Node background, out DifficultySelectionMenu menu)
    {
        menu = new DifficultySelectionMenu
        {
            container = sheet,
            background = background.Get<Image>(),
            canvasGroup = new CanvasGroup { Interactable = false },
            difficultyButtons = [.. s_packs.Select(Pack)],
        };
        var column = new Node("Column").At(0, -50).With(new RowLayout { IsColumn = true, Spacing = 30 });
        sheet.Holding(column.Holding(menu.difficultyButtons.Select(pack => pack.Node)));
        return new Node("Pack menu").Stretched().With(menu.canvasGroup, menu).Holding(background, sheet);
    }

    private static DifficultyButton Pack((string List, string Title, int Color) entry, int index)
    {
        // The title is translated here, because the unlock toast reads it from a page that may never have been shown.
        var card = Ui.RaisedButton(
            entry.Title, Sprite.Rounded(44), Palette.Surface, out _,
            Gauge(index + 1, Palette.Rectangles[entry.Color]).At(Anchor.Left, 105, 0),
            Ui.Value(CRLocalizationManager.Translate(entry.Title), 58).Aligned(Anchor.Left).At(50, 32).Sized(620, 80).Giving(out Label title),
            Ui.Value("", 38).Aligned(Anchor.Left).At(50, -38).Sized(620, 56).Giving(out Label description),
            Ui.Icon(Icons.Lock, 60, Palette.SoftInk).At(Anchor.Right, -66, 0).As(out var padlock));

        // A locked pack does not pale like other buttons that are switched off: its text says how to open it.
        card.Get<Button>().Face!.Get<CanvasGroup>().Enabled = false;
        var pack = card.Sized(940, 196).Add(new DifficultyButton
        {
            levelListName = entry.List,
            button = card.Get<Button>(),
            titleText = title,
            lockIcon = padlock,
            descriptionText = description,
            unlockedTextColor = Palette.Ink,
            lockedTextColor = Palette.SoftInk,
            colorizeWithTheme = true,
        });
        card.OnClick(pack.OnClick);
        return pack;
    }

    /// <summary>A tile with rising bars, of which the first <paramref name="strength"/> are lit.</summary>
    private static Node Gauge(int strength, Color color) => Ui.Shape(Sprite.Rounded(30), color).Sized(140).Holding(
        Enumerable.Range(0, s_packs.Count).Select(i => Ui.Shape(Sprite.Round, Palette.OnAccent.WithAlpha(i < strength ? 1 : 0.3f))
            .PivotedAt(Anchor.Bottom).At((i - 2) * 21, -42).Sized(14, 28 + (i * 14))));
}
