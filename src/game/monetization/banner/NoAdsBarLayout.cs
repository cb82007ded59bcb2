/*
 * Builds the bar's node tree and its controller together, handing the controller the button, the
 * loading node and the bar itself, and returns the canvas while the out parameter gives the caller
 * the controller.
 */
namespace Brenmoor.Game.Monetization;

public static class NoAdsBarLayout
{
    /// <summary>A tab that stands on the banner, between the play screen's corner buttons. Its touch area is taller than it looks.</summary>
    public static Node Build(out BannerNoAdsController controller)
    {
        // The Pending disc shares the icon's anchor and offset and is 44 wide against the icon's
        // 36, so it takes the icon's place while it is active.
        var button = Ui.FlatButton(
            "Remove ads",
            Ui.Shape(Sprite.Rounded(28), Palette.Cell).Stretched(0, 20, 0, -40),
            Ui.Icon(Icons.NoAds, 36, Palette.SoftInk).At(Anchor.Left, 44, -12),
            Ui.Text("Remove ads", 32, Palette.SoftInk).Stretched(70, 24, 22, 0),
            Ui.Shape(Sprite.Round, Palette.Cell).Named("Pending").At(Anchor.Left, 44, -12).Sized(44).As(out var pending)
                .Holding(Ui.Icon(Icons.Spinner, 36, Palette.SoftInk)));
        var bar = new Node("Bar").PivotedAt(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Sized(350, 88).With(new Mask()).Holding(button.Stretched());
        bar.With(controller = new BannerNoAdsController { _purchaseButton = button.Get<Button>(), _loadingRect = pending, _parentRect = bar });
        return Canvas.Create("No-ads bar", CanvasOrder.Hud, isModal: true).Holding(bar);
    }
}
