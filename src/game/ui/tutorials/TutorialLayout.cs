/*
 * Builds the tutorial's nodes: the drag demonstrations of the first level and two sentence panels,
 * one for play and one for game over. FirstLevel sets up only an empty Tuto and a listener; Steps
 * runs at each level init, when it can read the board and its stored solution. Both panels start
 * with an empty text, and Sentence hands out the parts that they animate and fill.
 */
namespace Brenmoor.Game.UI;

public static class TutorialLayout
{
    private const string Rule = "Drag a rectangle around each number. It must cover exactly that many cells.";

    /// <summary>
    /// The hand's pivot as fractions of its size, so that placing and turning it refer to the
    /// fingertip: on the 150 icon, 67.5 across and 141 up.
    /// </summary>
    private static readonly Vector2 s_fingertip = new(0.45f, 0.94f);

    /// <summary>A hand that nudges upwards at the place where this node is put. Turn it to point another way.</summary>
    public static Node PointingHand() => new Node("Hand").Holding(Hand().With(new Nudging()));

    /// <summary>The first level's tutorial, with a step for each rectangle of that level's stored solution.</summary>
    public static Node FirstLevel(Catalogue assets)
    {
        var tuto = new Tuto();
        return Canvas.Create("Tutorial", CanvasOrder.Hud).With(tuto, new CRGameEventListener(assets.onLevelInit, () => tuto.SetSteps(Steps())));
    }

    public static Node TextPanel(Catalogue assets)
    {
        var node = Sentence("", out var group, out var back, out var text);
        var panel = new UITutoContainer { tutoTexts = new(Rule), canvasGroup = group, imageBack = back, text = text };
        return node.With(panel, new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, panel.OnLevelCompleted));
    }

    public static Node ReasonPanel(out UITutoContainerGameOver panel) =>
        Sentence("", out var group, out var back, out var text).With(panel = new() { canvasGroup = group, imageBack = back, text = text });

    private static Node[] Steps()
    {
        if (!Tuto.IsNeeded || GlobalVariables.instance.gameMode != GameMode.Normal
            || GameManager.instance?.Level is not { Board: { } board, levelDatas.linksToCompleteLevel: { Length: > 0 } stored })
        {
            // SetSteps still runs with the empty array: it destroys the steps of the level before
            // and shows none.
            return [];
        }

        var solution = LinkManager.RetrieveSolutionBoardPixel(stored).GetSolutionInBoard(0);
        // The steps are alike, one per rectangle and each with the whole solution. Four rectangles
        // give four steps, and a NextStep after the fourth leaves none active.
        return [.. solution.Select(_ => Step(board, solution))];
    }

    private static Node Step(Board board, List<Vector2Int[]> solution) => new Node("Step").Stretched().Inactive()
        .Holding(
            Sentence(Rule, out _, out _, out _).At(Anchor.Bottom, 0, 470),
            new Node("Demonstration").With(new CanvasGroup()).Giving(out CanvasGroup group).Holding(
                Ui.Shape(Sprite.Rounded(30), Palette.Action.WithAlpha(0.3f)).As(out var trace),
                Hand().As(out var hand)))
        .With(new DragDemonstration { board = board, solution = solution, group = group, hand = hand, trace = trace });

    /// <summary>
    /// Back and text are siblings, so the breathing of the back does not scale the letters. The
    /// text leaves 40 free at each side and 25 above and below.
    /// </summary>
    private static Node Sentence(string english, out CanvasGroup group, out Image back, out Label text) =>
        new Node("Sentence").With(group = new CanvasGroup()).Holding(
            Ui.Shape(Sprite.Rounded(44), Palette.Surface).Sized(940, 210).Giving(out back),
            Ui.Text(english, 46).Sized(860, 160).Wrapping().Giving(out text));

    // White with a dark edge, to stand out on every theme and every rectangle.
    private static Node Hand() => Ui.Icon(Icons.Hand, 150, Color.White).PivotedAt(s_fingertip).Holding(
        Ui.Icon(Icons.HandOutline, 150, Palette.Ink.Light));
}
