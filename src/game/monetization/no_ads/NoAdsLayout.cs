/*
 * Wires the no-ads feature from the catalogue's shared events and values. The buttons raise click
 * events, the manager's node listens for them, and the purchase result comes back to the main
 * menu's button and the column's handler through the success event. Buttons and manager hold no
 * reference to each other, so each must be given the same catalogue.
 */
namespace Brenmoor.Game.Monetization;

public static class NoAdsLayout
{
    public static Node Manager(Catalogue assets)
    {
        var manager = new NoAdsManager
        {
            isPremium = assets.isPremium,
            noAdsIsInit = assets.noAdsIsInit,
            noAdsPurchasedCallBackSuccess = assets.noAdsPurchasedCallBackSuccess,
            noAdsIsInitEventBool = assets.noAdsIsInitEventBool,
        };
        // Only the product's id comes from the assets; its name and price are written here.
        return new Node("No ads").With(
            new ProductOnSale(new Product(assets.abTests.noAdsPrice.noAdsBundleId, "Remove ads", "$2.99")),
            manager,
            new CRGameEventListener(assets.onClickedNoAdsButton, manager.OnClickedNoAdsButton),
            new CRGameEventListener(assets.onClickedRestoreButton, manager.OnClickedRestoreButton));
    }

    public static Node MainMenuButton(Catalogue assets)
    {
        var button = Ui.RoundButton("No ads", Icons.NoAds)
            .Holding(Ui.Text("Remove ads", 30, Palette.SoftInk).At(0, -112).Sized(190, 76).Wrapping().Aligned(Anchor.Top));
        // The offer is made before it is attached, because the listener and the click both need
        // its methods.
        var offer = new ButtonNoAdsMainMenu { onClickedNoAdsButton = assets.onClickedNoAdsButton, button = button.Get<Button>() };
        return button.With(offer, new CRGameEventListenerBool(assets.noAdsPurchasedCallBackSuccess, offer.OnNoAdsSuccessCallBack))
            .OnClick(offer.OnClickedNoAdsButton);
    }

    /// <summary>The gear's no-ads button. Its handler's listeners go on <paramref name="holder"/>, which must stay active.</summary>
    public static Node ColumnButton(Catalogue assets, Node holder)
    {
        var offer = InColumn("Remove ads", Icons.NoAds, assets.onClickedNoAdsButton);

        // The handler is not given the restore button, which it would strip of its behaviour.
        var handler = new NoAdsButtonContainerHandler { isPremium = assets.isPremium, noAdsIsInit = assets.noAdsIsInit, buttonNoAds = offer };
        // The handler switches its own node off when it starts, so listeners placed there would go
        // inactive with it; on the holder they can still call it.
        holder.Holding(new Node("No-ads handler").With(handler)).With(
            new CRGameEventListener_OnGameManagerStarted(assets.onGameManagerStarted, handler.OnGameManagerStarted),
            new CRGameEventListenerBool(assets.noAdsIsInitEventBool, handler.NoAdsIsInitEvent),
            new CRGameEventListenerBool(assets.noAdsPurchasedCallBackSuccess, handler.OnNoAdsSuccessCallBack));
        return offer.Node.OnClick(offer.OnClickedNoAdsButton);
    }

    /// <summary>
    /// No container handler governs this button. It leaves the screen through its own ButtonNoAds,
    /// when the player is premium, the no-ads product is bought or the build is for China.
    /// </summary>
    public static Node RestoreButton(Catalogue assets)
    {
        var restore = InColumn("Restore purchases", Icons.Restore, assets.onClickedRestoreButton);
        return restore.Node.OnClick(restore.OnClickedRestoreNoAdsButton);
    }

    /// <summary>
    /// Returns the component and not the node, since the callers need its click methods and reach
    /// the node through it. The event passed in is the one that either click method raises.
    /// </summary>
    private static ButtonNoAds InColumn(string english, Sprite icon, CRGameEvent clicked)
    {
        // The icon alone would not say what the button does.
        var button = Ui.RoundButton(english, icon).Holding(
            Ui.Shape(Sprite.Rounded(24), Palette.Surface).Named("Caption").At(Anchor.Right, 104, 0).Sized(188, 92).With(new TouchArea())
                .Holding(Ui.Shape(Sprite.Outline(24, 3), Palette.Line).Stretched(), Ui.Text(english, 30).Stretched(6).Wrapping()));
        return button.Add(new ButtonNoAds { onClickedNoAdsButton = clicked, button = button.Get<Button>() });
    }
}
