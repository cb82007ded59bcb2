namespace Brenmoor.Game.UI;

/// <summary>Moves its node to and fro along its own upright, as a hand does that points at something.</summary>
public sealed class Nudging : Component
{
    private const float Reach = 24;
    private const float Period = 0.9f;

    protected override void EachFrame() =>
        Node.AnchoredPosition = new Vector2(0, Reach / 2 * (float.CosPi(2 * Engine.Time.RealTime / Period) - 1));
}
