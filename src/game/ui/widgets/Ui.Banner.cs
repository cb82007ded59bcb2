namespace Brenmoor.Game.UI;

// Keeping clear of the banner. Lay the node out as if there were none; it takes the room back when the banner goes.
public static partial class Ui
{
    /// <summary>Shortens a stretched node from below, and with it moves up whatever hangs from its bottom edge.</summary>
    public static Node AboveBanner(this Node area) => area.Following(new BottomBannerHelper());

    /// <summary>Moves a node up as it is.</summary>
    public static Node LiftedByBanner(this Node node) =>
        node.Following(new BottomBannerHelperPositionFix { yOffset = node.Engine.Services.Ads.BannerHeight });

    private static Node Following(this Node node, BottomBannerHelper helper) =>
        node.With(helper, new CRGameEventListenerBool(Catalogue.Current.noAdsPurchasedCallBackSuccess, helper.NoAdsPurchasedCallback));
}
