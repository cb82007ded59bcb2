/*
 * Builds two node trees: one carries the ads manager, the analytics and a CRTovel with the
 * listeners that pass it two game events, the other is the popup for when no video can be played.
 */
namespace Brenmoor.Game.Monetization;

public static class WrapperLayout
{
    public static Node Wrapper(Catalogue assets)
    {
        // Kept in a local so that both listeners below bind to the same instance that is placed on
        // the node.
        var wrapper = new CRTovel
        {
            LEVEL_PLAYED_SINCE_WAKE_UP = assets.LEVEL_PLAYED_SINCE_WAKE_UP,
            FS_INTERSTITIAL_COUNT = assets.FS_INTERSTITIAL_COUNT,
            screenWidth = assets.screenWidth,
            screenHeight = assets.screenHeight,
            screenRatioWidthHeight = assets.screenRatioWidthHeight,
            screenRatioHeightWidth = assets.screenRatioHeightWidth,
        };
        return new Node("Wrapper").With(
            wrapper,
            new AdsManager(),
            new CRAnalytics { GAME_COUNT = assets.GAME_COUNT },
            new CRGameEventListener_OnMainSceneWillBeReloaded(assets.onMainSceneWillBeReload, wrapper.OnMainSceneWillBeReloaded),
            new CRGameEventListener_OnLevelCompleted(assets.levelCompletedEvent, wrapper.OnLevelCompleted));
    }

    public static Node NoVideoPopup()
    {
        var popup = new PopUpNoRvAvailable { canvas = Ui.Popup("No video", 600, out var card) };
        card.Holding(
            Ui.Text("No video is available right now. Please try again later.", 46, Palette.SoftInk).At(0, 20).Sized(700, 180).Wrapping(),
            Ui.PrimaryButton("OK", "OK").At(Anchor.Bottom, 0, 135).OnClick(popup.OnClickedOk));
        // The component sits on the outer canvas and switches only the inner popup node, so hiding
        // the popup leaves the component's own node active.
        return Canvas.Create("No video", CanvasOrder.Alert + 1, isModal: true).With(popup).Holding(popup.canvas);
    }
}
