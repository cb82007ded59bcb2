/*
 * Holds the game's icons as shared sprites, made from Phosphor SVG files. Each field passes the
 * file's name with its weight, -fill or -bold, to one helper that builds the path. The fields and
 * Inline are set in the order written when the class is initialised, so an exception from one
 * sprite would make the whole class unusable. Inline reuses two of the sprites for tags within
 * texts.
 */
namespace Brenmoor.Game.UI;

/// <summary>Every icon of the game.</summary>
public static class Icons
{
    public static readonly Sprite ArrowDown = Phosphor("arrow-down-bold");
    public static readonly Sprite Calendar = Phosphor("calendar-dots-fill");
    /// <summary>
    /// The vertical carets are filled and the horizontal ones bold, so the four do not look like
    /// one set.
    /// </summary>
    public static readonly Sprite CaretDown = Phosphor("caret-down-fill");
    public static readonly Sprite CaretLeft = Phosphor("caret-left-bold");
    public static readonly Sprite CaretRight = Phosphor("caret-right-bold");
    public static readonly Sprite CaretUp = Phosphor("caret-up-fill");
    public static readonly Sprite Check = Phosphor("check-bold");
    public static readonly Sprite Close = Phosphor("x-bold");
    /// <summary>
    /// Inline draws this within texts, so another file here changes those too. It must stay above
    /// Inline, whose initialiser would otherwise read null.
    /// </summary>
    public static readonly Sprite Coin = Phosphor("coin-fill");
    public static readonly Sprite Crown = Phosphor("crown-simple-fill");
    public static readonly Sprite Download = Phosphor("download-simple-bold");
    public static readonly Sprite Draw = Phosphor("pencil-simple-fill");
    public static readonly Sprite Energy = Phosphor("lightning-fill");
    public static readonly Sprite Erase = Phosphor("eraser-fill");
    public static readonly Sprite Gear = Phosphor("gear-six-fill");
    public static readonly Sprite Gift = Phosphor("gift-fill");
    public static readonly Sprite Hand = Phosphor("hand-pointing-fill");
    /// <summary>
    /// TutorialLayout puts this on Hand at the same size as its dark edge, so both have to be the
    /// same drawing in different weights.
    /// </summary>
    public static readonly Sprite HandOutline = Phosphor("hand-pointing-bold");
    public static readonly Sprite Heart = Phosphor("heart-fill");
    public static readonly Sprite Hint = Phosphor("lightbulb-fill");
    public static readonly Sprite Home = Phosphor("house-fill");
    public static readonly Sprite Hourglass = Phosphor("hourglass-medium-fill");
    public static readonly Sprite Key = Phosphor("key-fill");
    public static readonly Sprite Lock = Phosphor("lock-key-fill");
    public static readonly Sprite Minus = Phosphor("minus-bold");
    public static readonly Sprite Moon = Phosphor("moon-fill");
    public static readonly Sprite MultiLink = Phosphor("intersect-square-fill");
    public static readonly Sprite NoAds = Phosphor("prohibit-bold");
    public static readonly Sprite Number = Phosphor("hash-bold");
    public static readonly Sprite Offline = Phosphor("wifi-slash-bold");
    public static readonly Sprite Packs = Phosphor("stack-fill");
    public static readonly Sprite Phone = Phosphor("device-mobile-fill");
    public static readonly Sprite Picture = Phosphor("image-fill");
    public static readonly Sprite Play = Phosphor("play-fill");
    public static readonly Sprite Plus = Phosphor("plus-bold");
    public static readonly Sprite Privacy = Phosphor("shield-check-fill");
    public static readonly Sprite Restart = Phosphor("arrow-counter-clockwise-bold");
    public static readonly Sprite Restore = Phosphor("receipt-fill");
    public static readonly Sprite Skull = Phosphor("skull-fill");
    public static readonly Sprite SoundOff = Phosphor("speaker-slash-fill");
    public static readonly Sprite SoundOn = Phosphor("speaker-high-fill");
    /// <summary>
    /// Ui.VideoIcon pairs this with Video, to be seen until a video is ready.
    /// </summary>
    public static readonly Sprite Spinner = Phosphor("circle-notch-bold");
    /// <summary>
    /// Read by Inline as Coin is, and bound to stay above it for the same reason.
    /// </summary>
    public static readonly Sprite Star = Phosphor("star-fill");
    public static readonly Sprite Theme = Phosphor("palette-fill");
    public static readonly Sprite Timer = Phosphor("timer-fill");
    public static readonly Sprite Trash = Phosphor("trash-fill");
    public static readonly Sprite Trophy = Phosphor("trophy-fill");
    public static readonly Sprite Unreachable = Phosphor("cloud-slash-fill");
    public static readonly Sprite Upload = Phosphor("upload-simple-bold");
    /// <summary>
    /// Ui.Caption compares a button's icon with this one and, on a match, uses VideoIcon with its
    /// spinner in place of a plain icon.
    /// </summary>
    public static readonly Sprite Video = Phosphor("video-fill");

    /// <summary>What the sprite tags of a text stand for.</summary>
    public static IReadOnlyDictionary<string, (Sprite Sprite, Color Color)> Inline { get; } =
        new Dictionary<string, (Sprite, Color)> { ["CoinUI"] = (Coin, Palette.Reward), ["StarUI"] = (Star, Palette.Reward) };

    /// <summary>
    /// Takes the bare file name and does not check it: "heart-fill" gives
    /// third_party/phosphor/heart-fill.svg.
    /// </summary>
    private static Sprite Phosphor(string name) => Sprite.Icon($"third_party/phosphor/{name}.svg");
}
