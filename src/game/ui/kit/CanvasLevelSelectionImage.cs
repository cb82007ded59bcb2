namespace Brenmoor.Game.UI;

/// <summary>Marks the picture of a level-selection canvas.</summary>
public sealed class CanvasLevelSelectionImage : Component
{
    public required Image image;
}
