namespace Brenmoor.Game.UI;

// Keeping clear of the banner. Lay the node out as if there were none; it takes the room back when the banner goes.
public static partial class Ui
{
    /// <summary>Shortens a stretched node from below, and with it moves up whatever hangs from its bottom edge.</summary>
    public static Node AboveBanner(this Node area) => area.Following(new BottomBannerHelper());

    /// <summary>Moves a node up as it is, by the banner's height unless told otherwise.</summary>
    public static Node LiftedByBanner(this Node node, float? lift = null) =>
        node.Following(new BottomBannerHelperPositionFix { yOffset = lift ?? node.Engine.Services.Ads.BannerHeight });

    private static Node Following(this Node node, BottomBannerHelper helper) =>
        node.With(helper, new CRGameEventListenerBool(Catalogue.Current.noAdsPurchasedCallBackSuccess, helper.NoAdsPurchasedCallback));
}
