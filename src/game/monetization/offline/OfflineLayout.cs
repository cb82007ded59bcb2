/*
 * Builds the offline popup on a modal canvas of its own and connects its buttons to the
 * PlaneModeController made here. The popup starts inactive. The controller sits on the canvas, not
 * on the popup, so hiding the popup does not deactivate the controller with it.
 */
namespace Brenmoor.Game.Monetization;

public static class OfflineLayout
{
    public static Node Blocker(Catalogue assets)
    {
        var popup = Ui.Popup("No connection", 960, out var card).Inactive();
        card.Holding(
            Ui.Badge(Icons.Offline, Palette.Danger, 190).At(Anchor.Top, 0, -290),
            Ui.Text("Connect to the internet to keep playing.", 46, Palette.SoftInk).At(Anchor.Top, 0, -480).Sized(680, 140).Wrapping(),
            Ui.PrimaryButton("Try again", "Try again").At(Anchor.Bottom, 0, 300).As(out var tryAgain),
            Ui.TextButton("Remove ads", "Remove ads").At(Anchor.Bottom, 0, 145).As(out var noAds),
            Ui.Text("Purchases are not available offline.", 34, Palette.Danger).At(Anchor.Bottom, 0, 70).Sized(740, 50).As(out var notice));

        var blocker = new PlaneModeController
        {
            _popUpBlocker = popup,
            _popupTryAgainButton = tryAgain,
            _popupNoAdsButton = noAds,
            _noAdsPurchaseNotAvailable = notice,
        };
        tryAgain.OnClick(blocker.ManualRetryConnection);
        // One tap runs both handlers: the controller shows the notice when offline and hides it
        // when online, and BuyIfOnline raises the purchase event only with a connection.
        noAds.OnClick(blocker.NoAdsPurchaseTry).OnClick(BuyIfOnline);
        return Canvas.Create("Offline blocker", CanvasOrder.Alert + 2, isModal: true).With(blocker).Holding(popup);

        void BuyIfOnline()
        {
            if (Engine.Current.Services.Device.IsOnline)
            {
                assets.onClickedNoAdsButton.Raise();
            }
        }
    }
}
