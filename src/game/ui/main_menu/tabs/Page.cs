namespace Brenmoor.Game.UI;

/// <summary>One page of a <see cref="MultiTabCanvas"/>.</summary>
public class Page : Component
{
    /// <summary>Raised when the page is selected, and again whenever the menu opens on it.</summary>
    public readonly Signal onPageSelected = [];

    public Node rectTransform => Node;

    /// <summary>Whether the page gets a tab at all.</summary>
    public virtual bool EnablePage() => true;

    public void UpdateSize(Vector2 size) => rectTransform.Size = size;
}

/// <summary>The page of the pixel puzzles, which has no tab while they serve as boss levels.</summary>
public sealed class PixelKaveloTabPage : Page
{
    public override bool EnablePage() => !ABTestHandlerSO.instance.pixelLevelsAsBossLevels.Activated;
}
