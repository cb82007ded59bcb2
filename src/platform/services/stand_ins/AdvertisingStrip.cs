/*
 * Builds the advertising banner as an overlay and keeps its look and visibility up to date. Create
 * makes the node tree once; after that a caller sets ShowsBanner and ShowsCrossPromotion, and
 * AfterFrame applies them together with the current style and the banner's availability. A change
 * to a flag, the theme or the premium state therefore shows without a further call.
 */
namespace Brenmoor.Platform.Services;

/// <summary>The banner along the bottom. The cross-promotion tile sits inside it, where it can cover no control.</summary>
internal sealed class AdvertisingStrip(Image banner, Label caption, Image tile, Label tileCaption, Node crossPromotion) : Component
{
    public const float Height = 150;
    public const string CrossPromotionTitle = "More games";

    /// <summary>
    /// Lower than the orders of the debug panel (31500) and of ServiceCard (32000).
    /// </summary>
    private const int SortingOrder = 31000;

    public bool ShowsBanner { get; set; }

    public bool ShowsCrossPromotion { get; set; }

    /// <param name="tileClicked">What a click on the cross-promotion tile opens.</param>
    public static AdvertisingStrip Create(string title, Action tileClicked)
    {
        var texts = Engine.Current.Translations;
        var (banner, caption) = (new Image(), new Label(texts[title], 34));
        var (tile, tileCaption) = (new Image(Sprite.Rounded(24)), new Label(texts[CrossPromotionTitle], 30) { Wraps = true });
        var face = new Node("Face").Stretched().With(tile, tileCaption);
        var crossPromotion = new Node(CrossPromotionTitle).At(Anchor.Right, -130, 0).Sized(220, 110)
            .With(new Button { Face = face, Clicked = { tileClicked } }).Holding(face).Inactive();
        var strip = new AdvertisingStrip(banner, caption, tile, tileCaption, crossPromotion);
        // The component sits on the root, not on the Strip node that AfterFrame switches on and
        // off. The inset of Screen.Height - 150 leaves a band 150 units high, which has room for
        // the tile of 110.
        var root = Canvas.Create("Banner", SortingOrder, isModal: true).With(strip, new ServiceOverlay()).Holding(
            new Node("Strip").Stretched(0, Screen.Height - Height, 0, 0).With(banner, caption, new TouchArea()).Inactive().Holding(crossPromotion));
        Engine.Current.Scenes.Add(root);
        return strip;
    }

    protected internal override void AfterFrame()
    {
        var style = Engine.Services.Style;
        (banner.Color, caption.Color, tile.Color, tileCaption.Color) = (style.Strip, style.SoftInk, style.Surface, style.SoftInk);
        banner.Node.SetActive(ShowsBanner && Engine.Services.Ads.IsBannerAvailable);
        crossPromotion.SetActive(ShowsCrossPromotion);
    }
}
