/*
 * Builds the two skip offers: the button under the board, driven by SkipButtonHandler, and the
 * game-over button, driven by SkipLevelRVButton.
 */
namespace Brenmoor.Game.Monetization;

public static class SkipLayout
{
    /// <summary>A small button in the row under the board, between the restart button and the cell count.</summary>
    public static Node Offer(Catalogue assets)
    {
        var button = Ui.RaisedButton(
            "Skip",
            Sprite.Round,
            Palette.Video,
            out _,
            Ui.VideoIcon(48).At(Anchor.Left, 50, 0),
            Ui.Text("Skip", 40, Palette.OnAccent).Stretched(86, 0, 20, 0));
        var handler = new SkipButtonHandler { container = button };
        button.At(Anchor.BottomLeft, 348, GameManager.ControlsHeight).Sized(228, 96).OnClick(handler.OnClick)
            .LiftedByBanner(GameManager.ControlsHeightOverBanner - GameManager.ControlsHeight);
        // The handler and its listener sit on the canvas, not on the button. Hiding the offer
        // deactivates the button, and DoUpdate must still be called to bring it back.
        return Canvas.Create("Skip offer", CanvasOrder.Hud).Holding(button)
            .With(handler, new UpdateBoolEventListener(assets.onUpdateBool, handler.DoUpdate));
    }

    /// <summary>The game-over panel's button.</summary>
    public static Node AfterGameOver(Catalogue assets)
    {
        // The component and the button's node get this same group, so the fades and touch changes
        // act on the button itself.
        var group = new CanvasGroup();
        var skip = new SkipLevelRVButton { canvasGroup = group, onClickedSkipLevelWithRVGameOverUI = assets.onClickedSkipButton };
        return Ui.VideoButton("Skip with video", "Skip").With(group, skip).OnClick(skip.DoSkip);
    }
}
