namespace Brenmoor.Game.UI;

/// <summary>The confetti of a win, on a canvas of its own.</summary>
public static class ConfettiLayout
{
    public static Node Confetti(out UIConfettis confetti)
    {
        var camera = new Camera { IsMain = false, HalfHeight = Screen.Centre.Y };
        var (left, right) = (Cannon(aim: 70), Cannon(aim: 110));
        confetti = new UIConfettis { uiCam = camera, leftParticleParent = left, rightParticleParent = right };
        return Ui.Layer("Confetti", CanvasOrder.Celebration).With(camera, confetti).Holding(left.Node, right.Node);
    }

    private static ParticleEmitter Cannon(float aim) => new Node("Cannon").Add(new ParticleEmitter
    {
        Sprite = Sprite.Rounded(0.15f),
        Colors = [.. Palette.Rectangles, Palette.Reward],
        Burst = 35,
        Rate = 100,
        Duration = 0.25f,
        Lifetime = (1.5f, 2.3f),
        Speed = (1400, 4300),
        Angle = (aim - 18, aim + 18),
        Size = (24, 42),
        Tumble = 1.5f,
        Gravity = 1300,
        Drag = 2.4f,
    });
}
