/*
 * Builds the node trees of the key and star counters and of the earned-stars panel, and hands each
 * component the nodes it needs. A component sits on the outer node with its container as a child,
 * so hiding the container leaves the component's own node active.
 */
namespace Brenmoor.Game.Meta;

public static class KeysAndStarsLayout
{
    /// <summary>The two counters of the top bar, which show over the board and over the menu alike.</summary>
    public static Node Counters() => Canvas.Create("Keys and stars", CanvasOrder.Counters).Holding(
        KeyCounter().At(Anchor.TopLeft, 725, -110),
        StarCounter().At(Anchor.TopLeft, 935, -110));

    public static Node EarnedStars()
    {
        // StarsPanel fills the slots from the front of this array, so a result of 2 lights the
        // left and the middle star.
        var panel = new StarsPanel { container = new Node("Stars").At(0, 330), stars = [Star(-210, 0), Star(0, 40), Star(210, 0)] };
        panel.container.Holding(panel.stars.Select(star => star.Node));
        return Canvas.Create("Earned stars", CanvasOrder.EarnedStars).With(panel).Holding(panel.container);
    }

    private static Node KeyCounter()
    {
        var keys = new KeyBrenmoorManager { container = Ui.Counter(Icons.Key, out var amount), textKeyAmount = amount };
        return new Node("Keys").With(keys).Holding(keys.container);
    }

    private static Node StarCounter()
    {
        var pill = Ui.Counter(Icons.Star, out var amount);
        // Children[0] is where flying stars land, so this relies on Ui.Counter putting the icon
        // first. The counter has its own canvas, whose order StarsPanel raises during a flight.
        var stars = new StarCountManager
        {
            container = Ui.FlatButton("Stars", pill).Sized(190, 96),
            textStarAmount = amount,
            starIcon = pill.Children[0],
            plusIcon = Ui.Badge(Icons.Plus, Palette.Action, 40).At(Anchor.BottomRight, -6, 6),
            canvas = new Canvas { SortingOrder = CanvasOrder.Counters },
        };
        // Inside the pill, the badge is also inside the button, which StarCountManager looks up
        // through the badge's parents.
        pill.Holding(stars.plusIcon);
        return new Node("Star counter").With(stars.canvas, stars).Holding(stars.container.OnClick(stars.OnClicked));
    }

    private static StarUIElement Star(float x, float y)
    {
        // The curve overshoots: at 60% of the time it gives 1.15, so a pop to scale 1.5 peaks at
        // about 1.725 before it settles.
        var star = new StarUIElement
        {
            animationCurve = new Curve(new Keyframe(0, 0, OutSlope: 3), new Keyframe(0.6f, 1.15f), new Keyframe(1, 1)),
            container = Ui.Shape(Sprite.Round, Palette.Surface).Sized(196).Holding(Ui.Icon(Icons.Star, 140, Palette.Line)),
            starIcon = Template.Of(() => Ui.Icon(Icons.Star, 108, Palette.Reward)),
        };
        new Node("Star").At(x, y).With(star).Holding(star.container, star.starIcon);
        return star;
    }
}
