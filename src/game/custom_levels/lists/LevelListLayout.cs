namespace Brenmoor.Game.CustomLevels;

/// <summary>The pieces that the list of the player's levels and the list of the server's have in common.</summary>
public static class LevelListLayout
{
    /// <summary>A column that grows downwards with its rows.</summary>
    public static Node Rows(float width, float spacing) => new Node("Rows").PivotedAt(Anchor.Top).At(Anchor.Top, 0, 0).Sized(width, 0)
        .With(new RowLayout { IsColumn = true, Spacing = spacing, FitsContent = true });

    /// <summary>The date over the creator's name, which is cut off where it is too wide.</summary>
    public static Node Credits(float fontSize, out Label date, out Label creator) => new Node("Credits").With(new Mask()).Holding(
        Ui.Value("", fontSize).Aligned(Anchor.Left).Spanning(new Vector2(0, 0.46f), Anchor.TopRight).Giving(out date),
        Ui.Value("", fontSize * 0.9f, Palette.SoftInk).Aligned(Anchor.Left).Spanning(Anchor.BottomLeft, new Vector2(1, 0.54f)).Giving(out creator));

    public static Node IconButton(string name, Sprite icon, ThemeColor disc, ThemeColor ink, float size) =>
        Ui.FlatButton(name, Ui.Shape(Sprite.Round, disc).Stretched(4), Ui.Icon(icon, size * 0.48f, ink)).Sized(size);

    public static Node LoadingIcon(float size) => new Node("Loading").Inactive().Holding(
        Ui.Shape(Sprite.Round, Palette.Cell).Sized(size),
        Ui.Icon(Icons.Spinner, size * 0.6f));

    /// <summary>A row of sort buttons: by date, which is in force, by size and, for the server's levels, by downloads.</summary>
    public static Node SortBar(ThemeColor color, bool hasDownloads, out SortButton[] sorts)
    {
        Node Pill(string english, Func<Node, SortButton> create) => Ui.FlatButton(
            $"Sort by {english.ToLowerInvariant()}",
            Ui.Shape(Sprite.Round, color).Stretched(),
            Ui.Text(english, 36).Stretched(54, 0, 54, 0),
            Ui.Icon(Icons.ArrowDown, 36, Palette.Action).At(Anchor.Right, -34, 0).Inactive().As(out var arrow)).Sized(296, 88).With(create(arrow));

        var bar = new Node("Sorts").With(new RowLayout { Spacing = 16 }).Holding(
            Pill("Date", arrow => new SortByDateButton { arrowIcon = arrow }),
            Pill("Size", arrow => new SortBySizeButton { arrowIcon = arrow }));
        if (hasDownloads)
        {
            bar.Holding(Pill("Downloads", arrow => new SortByDownloadsButton { arrowIcon = arrow }));
        }

        sorts = [.. bar.FindAllInChildren<SortButton>()];
        sorts[0].arrowIcon.SetActive(true);
        return bar;
    }

    public static void BindSortButtons(CustomLevelList list)
    {
        foreach (var sort in list.sortButtons)
        {
            Action<SortButton> clicked = sort switch
            {
                SortByDateButton => list.SortByDateClicked,
                SortBySizeButton => list.SortBySizeClicked,
                _ => list.ClickSortButton,
            };
            sort.Node.OnClick(() => clicked(sort));
        }
    }
}
