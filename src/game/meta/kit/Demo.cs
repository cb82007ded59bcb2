namespace Brenmoor.Game.Meta;

/// <summary>Shows off the puzzle reveal: closes its popup, and opens it two seconds later.</summary>
public sealed class Demo : Component
{
    public required PuzzleRevealMenu puzzleMenu;

    protected override void WhenStarted()
    {
        puzzleMenu.CloseMenu(0);
        this.Delay(2, static () => PuzzleRevealMenu.Instance?.OpenMenu(null));
    }
}
