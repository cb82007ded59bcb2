/*
 * Builds the confetti canvas with its own camera and two cannons, and hands back the UIConfettis
 * that places, shows and hides them.
 */
namespace Brenmoor.Game.UI;

/// <summary>The confetti of a win, on a canvas of its own.</summary>
public static class ConfettiLayout
{
    public static Node Confetti(out UIConfettis confetti)
    {
        // IsMain is false so that the game's own camera stays the main one.
        var camera = new Camera { IsMain = false, HalfHeight = Screen.Centre.Y };
        // The aims mirror each other about 90. With the spread of 18 either way, the left cannon
        // covers 54 to 90 and the right one 90 to 126.
        var (left, right) = (Cannon(aim: 72), Cannon(aim: 108));
        confetti = new UIConfettis { uiCam = camera, leftParticleParent = left, rightParticleParent = right };
        return Ui.Layer("Confetti", CanvasOrder.Celebration).With(camera, confetti).Holding(left.Node, right.Node);
    }

    private static ParticleEmitter Cannon(float aim) => new Node("Cannon").Add(new ParticleEmitter
    {
        Sprite = Sprite.Rounded(0.15f),
        Colors = [.. Palette.Rectangles, Palette.Reward],
        Burst = 45,
        Rate = 100,
        Duration = 0.25f,
        Lifetime = (1.5f, 2.3f),
        Speed = (1800, 5000),
        Angle = (aim - 18, aim + 18),
        Size = (28, 48),
        Tumble = 1.5f,
        Gravity = 1100,
        Drag = 2.4f,
    });
}
