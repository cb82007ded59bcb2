namespace Brenmoor.Game.UI;

public static class TutorialLayout
{
    private static readonly Vector2 s_fingertip = new(0.45f, 0.94f);

    /// <summary>A hand that nudges upwards at the place where this node is put. Turn it to point another way.</summary>
    public static Node PointingHand() => new Node("Hand").Holding(Hand().With(new Nudging()));

    // White with a dark edge, to stand out on every theme and every rectangle.
    private static Node Hand() => Ui.Icon(Icons.Hand, 150, Color.White).PivotedAt(s_fingertip).Holding(
        Ui.Icon(Icons.HandOutline, 150, Palette.Ink.Light));
}
