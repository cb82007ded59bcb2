namespace Brenmoor.Game.UI;

/// <summary>The gradient behind the board.</summary>
public sealed class CanvasBackground : CRMonoBehaviour
{
    public required VerticalGradient gradientEffect;
    public required Canvas canvas;

    public void SetColor(Color top, Color bottom) => (gradientEffect.Top, gradientEffect.Bottom) = (top, bottom);

    /// <summary>The top colour for 0, otherwise the bottom one.</summary>
    public Color GetColor(int color) => color == 0 ? gradientEffect.Top : gradientEffect.Bottom;

    public void SetCanvasPlaneDistance(float distance) => canvas.Node.LocalPosition = canvas.Node.LocalPosition with { Z = distance };
}
