namespace Brenmoor.Game.UI;

public static class TabsLayout
{
    private const float TopBarHeight = 190;
    private const float TabBarHeight = 180;

    /// <summary>The pages between the top bar and their row of tabs, filling the parent.</summary>
    public static Node Tabs(TabPage[] tabs, int defaultPage, out MultiTabCanvas canvas, out Node tabBar)
    {
        var content = new Node("Pages").PivotedAt(Anchor.Left).At(Anchor.Left, 0, 0).Holding(tabs.Select(tab => tab.page.Node));
        var scroll = new RestrictedSnappedScrollRect { Content = content, Horizontal = true, Vertical = false };
        var viewport = new Node("Viewport").Stretched(0, TopBarHeight, 0, TabBarHeight).Holding(content);
        canvas = new MultiTabCanvas { pagesContainer = viewport, scrollRect = scroll, pages = tabs, defaultPage = defaultPage };

        // The bar has a colour of its own, or seams would show between tabs that are changing width.
        tabBar = Ui.Shape(Sprite.Square, Palette.Surface).Named("Tab bar").At(Anchor.Bottom, 0, TabBarHeight / 2).Sized(Screen.Width, TabBarHeight)
            .With(new RowLayout()).Holding(tabs.Select(tab => tab.navigationButton.Node));
        return new Node("Tabs").Stretched().Holding(viewport.With(scroll, new MultiTabPagesViewport { multiTabCanvas = canvas }), tabBar);
    }

    /// <summary>An empty page and its tab, a button named "<paramref name="english"/> tab".</summary>
    public static TabPage Tab(string english, Sprite icon, Page? page = null)
    {
        new Node($"{english} page").With(page ??= new Page());
        var selectedIcon = Ui.Badge(icon, Palette.Action, 116).Inactive();
        var tab = new TabSelector
        {
            button = new Button(),
            layoutElement = new LayoutElement { Flex = 1 },
            backgroundImage = new Image(),
            selectorText = Ui.Text(english, 40).At(0, -42).Sized(300, 60).Get<Label>(),
            icon = Ui.Icon(icon, 76, Palette.SoftInk).Holding(selectedIcon),
            selectedIcon = selectedIcon,
        };
        new Node($"{english} tab").Sized(0, TabBarHeight)
            .With(tab.backgroundImage, tab.button, new ButtonOnClickedSound(), tab.layoutElement, new CanvasGroup(), tab)
            .Holding(tab.icon, tab.selectorText.Node);
        return new TabPage(page, tab);
    }
}
