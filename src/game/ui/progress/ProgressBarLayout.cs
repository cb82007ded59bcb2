/*
 * Builds the node trees of the bars and ties them to the level's events. Frame makes the root, an
 * empty body and the two texts; the public method then fills the body, makes its bar from the
 * pieces, and passes it to Running, which adds the bar and its listeners to the root. The pieces
 * come back through out variables while the children are being built, so a bar can be constructed
 * only after its body is filled. The best score has no frame and adds its own listeners.
 */
namespace Brenmoor.Game.UI;

/// <summary>The four progress bars and the best score. Each covers the screen, places itself and listens to the level's events.</summary>
public static class ProgressBarLayout
{
    /// <summary>
    /// Both the height of the body and the diameter of the discs, so a disc fills the body from top
    /// to bottom.
    /// </summary>
    private const float CapSize = 84;
    private const float CellSize = 26;
    /// <summary>
    /// The upper limit of the row: UIGridManager takes its cells from these, so a level of three
    /// steps uses three and hides two.
    /// </summary>
    private const int CellCount = 5;

    public static Node Plain(Catalogue assets, out FillImage bar)
    {
        var root = Frame("Plain bar", assets, out var frame);
        frame.Body.Holding(Track(out var border, out _, out var fill), Cap(Anchor.Left, out var left), Cap(Anchor.Right, out var right));
        return root.Running(bar = new FillImage(frame, left, right) { fillImage = fill, imageFillBorder = border }, assets);
    }

    public static Node Race(Catalogue assets, out FillImageRace bar)
    {
        var root = Frame("Race bar", assets, out var frame);
        frame.Body.Holding(Track(out var border, out _, out var fill), Cap(Anchor.Left, out var left), Cap(Anchor.Right, out var right));
        return root.Running(bar = new FillImageRace(frame, left, right) { fillImage = fill, imageFillBorder = border }, assets);
    }

    public static Node WithIcon(Catalogue assets, out FillImageWithIcon bar)
    {
        var root = Frame("Icon bar", assets, out var frame);
        frame.Body.Holding(
            Track(out var border, out var back, out var fill),
            Disc(CapSize, out var medalBorder, out var medalBack).At(Anchor.Left, CapSize / 2, 0).As(out var medal).Holding(
                Ui.Icon(Icons.Star, 48).Giving(out Image icon),
                Ui.Icon(Icons.Crown, 48, Palette.Reward).Inactive().Giving(out Image bonusIcon)),
            Ui.Value("", 38).At(Anchor.Right, -32, 0).Sized(68, 60).Giving(out Label count));
        bar = new FillImageWithIcon(frame)
        {
            imagesOutline = [border, medalBorder],
            imageBack = [back, medalBack],
            textProgression = count,
            icon = icon,
            iconBonus = bonusIcon,
            iconParent = medal,
            iconToShowOrNot = [medal],
            fillImage = fill,
        };
        return root.Running(bar, assets);
    }

    public static Node Grid(Catalogue assets, out UIGridManager bar)
    {
        var root = Frame("Grid bar", assets, out var frame);
        // ToList makes the cells once. The row and the bar must share the same objects, and a lazy
        // query would build new cells each time it was read.
        var cells = Enumerable.Range(0, CellCount).Select(_ => Cell(assets.menuManagerSettings.progressBarGridSettings)).ToList();
        frame.Body.Holding(
            Line().Giving(out Image line),
            new Node("Cells").Stretched(CapSize, 0, CapSize, 0).With(new RowLayout()).Holding(cells.Select(cell => cell.Node)),
            Cap(Anchor.Left, out var left),
            Cap(Anchor.Right, out var right));
        // UIGridManager is a CappedProgression, so this picks the overload of Running that also
        // listens for the level's init.
        return root.Running(bar = new UIGridManager(frame, left, right) { gridProgressionElements = cells, imageLineBackground = line }, assets);
    }

    public static Node BestScore(Catalogue assets)
    {
        var container = new Node("Container").Holding(
            Ui.Icon(Icons.Crown, 48, Palette.Reward).At(-60, 0).Giving(out Image crown),
            Ui.Value("", 42, Palette.SoftInk).Aligned(Anchor.Left).At(40, 0).Sized(130, 60).Giving(out Label text));
        var best = new UITextBestScore
        {
            container = container,
            textBestScore = text,
            imageCrown = crown,
            displayTextScore = assets.displayTextScore,
        };
        // The component sits on the outer node, because it switches the container on and off and
        // must itself stay active to hear the next event.
        return new Node("Best score").At(Anchor.Top, 410, -305).Holding(container).With(
            best,
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, best.OnGameManagerStarted),
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, best.Reveal),
            new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, best.OnGameStarted),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, best.OnLevelCompleted));
    }

    /// <summary>
    /// The texts are siblings of the body and not its children, so they keep their size when the
    /// body is scaled open or shut.
    /// </summary>
    private static Node Frame(string name, Catalogue assets, out BarFrame frame)
    {
        var root = new Node(name).Stretched().Holding(
            new Node("Body").At(Anchor.Top, -80, -110).Sized(310, CapSize).As(out var body),
            Ui.Value("", 56).Named("Level").At(Anchor.Top, 0, -235).Sized(520, 80).Giving(out Label level),
            Ui.Value("", 56).Named("Score").At(Anchor.Top, 400, -235).Sized(200, 80).Giving(out Label score));
        frame = new BarFrame(assets.progressionWiring, body, level, score);
        return root;
    }

    /// <summary>
    /// The cast selects the other overload. Without it this method would call itself without end.
    /// </summary>
    private static Node Running(this Node root, CappedProgression bar, Catalogue assets) =>
        root.Running((UIProgression)bar, assets).With(new CRGameEventListener(assets.onLevelInit, bar.OnLevelLoaded));

    private static Node Running(this Node root, UIProgression bar, Catalogue assets) => root.With(
        bar,
        new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, bar.OnGameManagerStarted),
        new CRGameEventListener_OnGameStarted(assets.gameHasStartedEvent, bar.OnGameHasStarted),
        new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, bar.OnLevelCompleted),
        new CRGameEventListener(assets.showTextScore, bar.ShowTextScore),
        new CRGameEventListener(assets.hideTextScore, bar.HideTextScore));

    /// <summary>
    /// The track starts 70 in from each end, while a cap covers 84, so 14 of it lies under each cap
    /// and no gap shows beside the round edge. That leaves it 170 long and 36 high in a body of 310
    /// by 84.
    /// </summary>
    private static Node Track(out Image border, out Image back, out Image fill)
    {
        const float inset = CapSize - 14;
        fill = new Image(Sprite.Round) { Fill = Fill.FromLeft, FillAmount = 0 };
        return Ui.Shape(Sprite.Round, Palette.Line).Named("Track").Stretched(inset, 24, inset, 24).Giving(out border).Holding(
            Ui.Shape(Sprite.Round, Palette.Surface).Stretched(5).Giving(out back),
            new Node("Fill").Stretched(5).With(fill));
    }

    /// <summary>
    /// Two shapes, one over the other: the upper is 5 smaller on each side, so the lower shows as a
    /// ring around it and can be coloured separately.
    /// </summary>
    private static Node Disc(float size, out Image border, out Image inside) =>
        new Node("Disc").Sized(size).Holding(
            Ui.Shape(Sprite.Round, Palette.Line).Stretched().Giving(out border),
            Ui.Shape(Sprite.Round, Palette.Surface).Stretched(5).Giving(out inside));

    /// <summary>
    /// The pivot and the anchor are the same point, so the disc lies inside the body with its outer
    /// edge on the body's end. The node goes into the tree, and the record gives the bar the parts
    /// that it repaints.
    /// </summary>
    private static Node Cap(Vector2 end, out EndCap cap)
    {
        var node = Disc(CapSize, out var border, out var disc).PivotedAt(end).At(end, 0, 0)
            .Holding(Ui.Value("", 40).Sized(CapSize - 20, 60).Giving(out Label number));
        cap = new EndCap(node, disc, border, number);
        return node;
    }

    /// <summary>
    /// Takes its width from its parent and is 8 high, so the same shape serves the whole row and a
    /// single cell.
    /// </summary>
    private static Node Line() => Ui.Shape(Sprite.Round, Palette.Line).Named("Line").Spanning(Anchor.Left, Anchor.Right).Sized(0, 8);

    /// <summary>
    /// The unlocked border is 34 across and its fill 22, which leaves a ring 6 wide and covers the
    /// locked disc of 26. The unlocked node and the star start inactive, to match the state DEFAULT
    /// that a new element has.
    /// </summary>
    private static GridProgressionElement Cell(ProgressBarGridSettings look)
    {
        var canvas = new Canvas();
        var node = new Node("Cell").Sized(CellSize).With(canvas, new LayoutElement { Flex = 1 }).Holding(
            Line().Giving(out Image line),
            Ui.Shape(Sprite.Round, look.colorLineBackground).Named("Locked").Sized(CellSize).Giving(out Image locked),
            new Node("Unlocked").Inactive().As(out var unlocked).Holding(
                Ui.Shape(Sprite.Round, look.colorCircleOutlineStart).Sized(CellSize + 8).Giving(out Image border),
                Ui.Shape(Sprite.Round, look.colorCircleUnlockedBack).Sized(CellSize - 4).Giving(out Image fill),
                Ui.Icon(Icons.Star, CellSize, Palette.Reward).Inactive().Giving(out Image star)));
        return node.Add(new GridProgressionElement
        {
            imageLineBackground = line,
            unlockedGO = unlocked,
            imageBorderUNLOCKED = border,
            imageFillUNLOCKED = fill,
            imageStar = star,
            lockedGO = locked.Node,
            imageFillLOCKED = locked,
            myCanvas = canvas,
        });
    }
}
