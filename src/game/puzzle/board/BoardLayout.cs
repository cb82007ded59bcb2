namespace Brenmoor.Game.Puzzle;

/// <summary>The templates that a board is built from, in world units: a cell is 1 wide.</summary>
public static class BoardLayout
{
    public const float NumberSize = 0.56f;

    private const float CornerRadius = 0.17f;

    public static readonly Sprite Tile = Sprite.Rounded(CornerRadius);

    /// <summary>A shadow is laid out larger than its rectangle; this one shows only as a lip below it.</summary>
    public static readonly Sprite TileShadow = Tile.Padded(0.05f, 0.085f, 0.05f, 0.015f);

    public static Node Board(Catalogue assets) =>
        new Node("Board").With(new Board { cellPrefab = assets.cellPrefab, cellsColors = assets.cellsColors });

    // A cell takes touches up to the middle of the gap around it.
    public static Node Cell() => new Node("Cell") { Layer = LayersInt.CELL }.Sized(PlayArea.CellSpacing).With(
        new HitBox(),
        new CellContentComponent(),
        new Cell { selectSprite = Tile, selectSpriteBlack = Sprite.Outline(CornerRadius, 0.1f), shadowLinkSprite = TileShadow });

    /// <summary>A cell of a pixel puzzle, whose rectangles may be of any colour.</summary>
    public static Node PixelCell()
    {
        var cell = Cell();
        cell.Get<Cell>().rimSprite = Sprite.Outline(CornerRadius, 0.035f);
        return cell;
    }

    public static Node Factory() => new Node("Cell contents").With(new CellContainerFactory
    {
        m_CellVisualContent = Template.Of<CCV_CellVisual>(CellVisual),
        m_NumberContent = Template.Of<CCV_Number>(Number),
        m_FilterContent = Template.Of<CCV_Filter>(() => new Node("Filter").With(new CCV_Filter())),
        m_NumberHiderContent = Template.Of<CCV_NumberHider>(NumberHider),
        m_m_LinkMultiContent = Template.Of<CCV_LinkMulti>(MultiLink),
    });

    private static Node CellVisual()
    {
        var tile = new Image(Tile) { SortingLayer = SortingLayers.Cell };
        return new Node("Tile").Sized(1).With(tile, new ColorizeWithTheme(Palette.Cell) { sprite = tile }, new CCV_CellVisual { m_Renderer = tile });
    }

    private static Node Number()
    {
        var text = new Label("", NumberSize) { SortingLayer = SortingLayers.CellContent };
        return new Node("Number").With(text, new CCV_Number { m_Text = text });
    }

    private static Node NumberHider() => new Node("Hidden number")
        .Painted(new Label("?", NumberSize) { SortingLayer = SortingLayers.CellContent }, Palette.Ink).With(new CCV_NumberHider());

    private static Node MultiLink()
    {
        // Lighter than a cell in every theme, or it would pass for a hole.
        var plate = Palette.Surface with { Dark = Palette.Line.Dark };
        var layers = new Node("Layers");
        var visual = new CCV_LinkMulti { m_LayerVisualPrefab = Template.Of<Image>(Layer), m_LayerHoleContainer = layers };
        return new Node("Multi-link").With(visual).Holding(
            new Node("Plate").Sized(0.92f).Painted(OverLinks(Sprite.Rounded(CornerRadius * 0.8f), 0), plate),
            new Node("Mark").At(0, -0.08f).Sized(0.56f).Painted(OverLinks(Icons.MultiLink, 1), Palette.SoftInk),
            layers);
    }

    private static Node Layer() => new Node("Layer").Sized(0.17f).With(OverLinks(Sprite.Round, 1));

    // Under the numbers, which lie at order 0 of the same layer.
    private static Image OverLinks(Sprite sprite, int order) => new(sprite) { SortingLayer = SortingLayers.CellContent, SortingOrder = order - 2 };
}
