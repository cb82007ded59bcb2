/*
 * Assembles the popup that sells the yearly pack and wires it up: the button buys through
 * IAPElement, and a completed purchase unlocks the year's daily levels and hides the popup.
 */
namespace Brenmoor.Game.Monetization;

public static class YearlyPackLayout
{
    /// <summary>
    /// The id is what the store is asked for and also the stem of the saved count,
    /// "com.cr.brenmoor.dailypack_BOUGHT", so changing it makes earlier purchases look unmade to
    /// IAPPopup.
    /// </summary>
    public static readonly Product Pack = new("com.cr.brenmoor.dailypack", "Yearly pack", "$4.99");

    public static Node Popup()
    {
        var container = Ui.Popup(Pack.Title, 940, out var card);
        // Empty until OnInitializeSuccess fills it in. It is made before the card's contents
        // because the buy button takes its node.
        var price = Ui.Value("", 64, Palette.OnAccent).Stretched().Get<Label>();
        card.Holding(
            Ui.Badge(Icons.Calendar, Palette.Reward, 220).At(Anchor.Top, 0, -310),
            Ui.Text("Unlock every daily challenge of the year.", 46, Palette.SoftInk).At(Anchor.Top, 0, -530).Sized(680, 140).Wrapping(),
            Ui.Value("", 48, Palette.SoftInk).At(Anchor.Bottom, 0, 275).Giving(out Label oldPrice)
                .Holding(Ui.Shape(Sprite.Round, Palette.Danger.WithAlpha(0.8f)).Named("Strike").Sized(150, 6).Turned(8)),
            Ui.RaisedButton("Buy pack", Sprite.Rounded(44), Palette.Action, out _, price.Node)
                .At(Anchor.Bottom, 0, 140).Sized(620, 150).Giving(out Button buy),
            Ui.CloseButton().As(out var close));

        var offer = new IAPElement { id = Pack.Id, priceText = price, oldPriceText = oldPrice, button = buy };
        var popup = new IAPPopup { container = container, popupContent = card, iapElement = offer };
        offer.onPurchaseComplete.Add(DailyChallengeMenu.UnlockAllDailyLevelsForCurrentYear);
        offer.onPurchaseComplete.Add(popup.Hide);
        buy.Clicked.Add(offer.OnClick);
        close.OnClick(popup.Hide);
        return Canvas.Create("Yearly pack", CanvasOrder.Popup, isModal: true).With(new ProductOnSale(Pack), offer, popup).Holding(container);
    }
}
