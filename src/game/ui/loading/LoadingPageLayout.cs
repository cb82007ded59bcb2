/*
 * Builds the loading screen with its logo and bar, and wires the page to the event that it raises
 * itself when the bar is full, so that Uncover then makes the screen transparent.
 */
namespace Brenmoor.Game.UI;

public static class LoadingPageLayout
{
    public static Node Page(Catalogue assets)
    {
        var screen = Ui.LogoScreen().With(new TouchArea(), new CanvasGroup()).Holding(
            Ui.Shape(Sprite.Round, Palette.Cell).At(0, -300).Sized(520, 28).Holding(
                Ui.Shape(Sprite.Round, Palette.Action).Stretched().Giving(out Image fill)));
        fill.Fill = Fill.FromLeft;
        // The logo is taken as the first child, which holds only while LogoScreen puts it there
        // ahead of the bar.
        var page = new UILoadingPage
        {
            onLoadingPageStartAnim = assets.onLoadingPageStartAnim,
            onLoadingPageFillAmountImageDone = assets.onLoadingPageFillAmountImageDone,
            useLogo = new(true),
            useLoadingPage = new(true),
            canvasGroup = screen.Get<CanvasGroup>(),
            fillImage = fill,
            LOGO = screen.Children[0],
        };
        return Canvas.Create("Loading page", CanvasOrder.Loading, isModal: true)
            .Holding(screen.With(page, new CRGameEventListener(assets.onLoadingPageFillAmountImageDone, page.Uncover)));
    }
}
