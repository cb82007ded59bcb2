namespace Brenmoor.Game.Meta;

/// <summary>The button that earns a second piece of the picture for a video.</summary>
public sealed class RvButtonPuzzle : Component
{
    public void OnRvButtonClick() => CRTovel.ShowRewardedVideo(OnRvSuccess, "Default");

    public void OnRvSuccess(bool isWatched)
    {
        if (isWatched)
        {
            PuzzleRevealMenu.Instance?.puzzle.RvButton();
        }
    }
}
