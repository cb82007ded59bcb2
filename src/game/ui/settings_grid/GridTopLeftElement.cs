namespace Brenmoor.Game.UI;

/// <summary>A button of the gear's column, which fades it and changes its drawing order.</summary>
public class GridTopLeftElement : Component
{
    public Canvas? canvas;
    public CanvasGroup? canvasGroup;
}
