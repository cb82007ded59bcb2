namespace Brenmoor.Game.CustomLevels;

public static class BuilderLayout
{
    private const string FirstSide = "5";

    /// <summary>The template of the board.</summary>
    public static Node Board(Catalogue assets) =>
        new Node("Builder board").With(new BuilderBoard { cellPrefab = Template.Of<Cell>(Cell), cellsColors = assets.cellsColors });

    public static Node Build(Camera camera)
    {
        // A little more than the play area, since the builder counts half a gap around the outer cells.
        var area = PlayArea.Bounds.Inset(-0.1f);
        var (centre, size) = (area.Centre * PlayArea.ScreenUnitsPerUnit, area.Size * PlayArea.ScreenUnitsPerUnit);
        var canvas = Canvas.Create("Builder", CanvasOrder.Hud).Holding(
            new Node("Board area").At(centre.X, centre.Y).Sized(size.X, size.Y).As(out var boardRect),
            CustomLevelsLayout.HomeButton(),
            Ui.Text("Level builder", 64).At(Anchor.Top, 0, -235).Sized(900, 90),
            Ui.RaisedButton("Save", Sprite.Rounded(36), Palette.Action, out _, Ui.Text("Save", 48, Palette.OnAccent).Stretched(20))
                .At(Anchor.TopRight, -200, -110).Sized(290, 108).As(out var save),
            Ui.Card(820, 860).At(0, 60).As(out var settings).Holding(
                Ui.Text("Board size", 60).At(Anchor.Top, 0, -100).Sized(700, 90),
                SizeField("Width", LevelInfo.SmallestSize.X, LevelInfo.LargestSize.X, out var width).At(0, 140),
                SizeField("Height", LevelInfo.SmallestSize.Y, LevelInfo.LargestSize.Y, out var height).At(0, -50),
                Ui.PrimaryButton("Start building", "Start building").At(Anchor.Bottom, 0, 145).As(out var start)),
            new Node("Editing").Stretched().As(out var editing).Holding(
                Ui.Text("Cover every cell with rectangles, then save.", 40, Palette.SoftInk).At(Anchor.Top, 0, -335).Sized(960, 70),
                Ui.RoundButton("Reset", Icons.Restart).At(Anchor.BottomLeft, 130, GameManager.ControlsHeightOverBanner).As(out var reset),
                Tool("Draw", Icons.Draw, -130, out var draw),
                Tool("Erase", Icons.Erase, 115, out var erase),
                Tool("Number", Icons.Number, 360, out var number)));

        var manager = new LevelBuilderManager
        {
            settingsContainer = settings,
            bottomButtonsContainer = editing,
            boardWidthInput = width,
            boardHeightInput = height,
            boardRect = boardRect,
            topLeftCorner = new Node("Top left"),
            bottomRightCorner = new Node("Bottom right"),
            mainCamera = camera,
            toolButtons = new() { [BuilderTool.DrawBlock] = draw, [BuilderTool.EraseCell] = erase, [BuilderTool.SetNumber] = number },
            saveLevelButton = save,
        };
        start.OnClick(manager.OnStartButtonClicked);
        reset.OnClick(manager.ResetBoard);
        save.OnClick(manager.OnSaveLevelButtonClicked);
        return new Node("Level builder").With(manager, new PlayInterfaceHider()).Holding(manager.topLeftCorner, manager.bottomRightCorner, canvas);
    }

    private static Node Cell()
    {
        var cell = new BuilderCell
        {
            selectSprite = BoardLayout.Tile,
            selectSpriteBlack = BoardLayout.Tile,
            shadowLinkSprite = BoardLayout.TileShadow,
            cellRenderer = new Image(BoardLayout.Tile) { SortingLayer = SortingLayers.Cell },
            text = new Label("", BoardLayout.NumberSize) { SortingLayer = SortingLayers.CellContent },
        };
        return new Node("Cell") { Layer = LayersInt.CELL }.Sized(PlayArea.CellSpacing).With(new HitBox(), cell).Holding(
            new Node("Tile").Sized(1).With(cell.cellRenderer, new ColorizeWithTheme(Palette.Cell)),
            new Node("Number").With(cell.text).Inactive());
    }

    private static Node SizeField(string name, int least, int most, out TextField field)
    {
        static Node Step(string name, Sprite icon, float x) =>
            Ui.FlatButton(name, Ui.Shape(Sprite.Round, Palette.Cell).Stretched(), Ui.Icon(icon, 52)).At(x, 0).Sized(108);

        var row = new Node(name + " row").Holding(
            Ui.Text(name, 50).Aligned(Anchor.Left).At(-220, 0).Sized(260, 80),
            Step(name + " less", Icons.Minus, -20).As(out var less),
            Ui.Shape(Sprite.Outline(32, 6), Palette.Line).Named(name).At(140, 0).Sized(170, 124)
                .Holding(Ui.Value("", 64).Stretched().Giving(out Label digits))
                .With(field = new TextField { Label = digits, Text = FirstSide }),
            Step(name + " more", Icons.Plus, 300).As(out var plus));
        var limits = new NumberInputFieldLimits { inputField = field, minValue = least, maxValue = most, lessButton = less, plusButton = plus };
        field.Changed.Add(limits.OnValueChange);
        less.OnClick(limits.Remove1);
        plus.OnClick(limits.Add1);
        return row.With(limits);
    }

    private static Node Tool(string name, Sprite icon, float x, out BuilderToolButton tool)
    {
        var button = Ui.RaisedButton(
            name,
            Sprite.Rounded(36),
            Palette.Surface,
            out _,
            Ui.Icon(icon, 64).At(0, 26),
            Ui.Text(name, 34).At(0, -42).Sized(190, 48),
            Ui.Shape(Sprite.Outline(36, 8), Palette.Action).Stretched().As(out var border));
        tool = new BuilderToolButton { selectedBorder = border, button = button.Get<Button>() };
        return button.At(Anchor.Bottom, x, GameManager.ControlsHeightOverBanner).Sized(220, 160).With(tool);
    }
}
