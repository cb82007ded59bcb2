namespace Brenmoor.Game.UI;

/// <summary>Every icon of the game.</summary>
public static class Icons
{
    public static readonly Sprite Calendar = Phosphor("calendar-dots-fill");
    public static readonly Sprite Check = Phosphor("check-bold");
    public static readonly Sprite Close = Phosphor("x-bold");
    public static readonly Sprite Coin = Phosphor("coin-fill");
    public static readonly Sprite Crown = Phosphor("crown-simple-fill");
    public static readonly Sprite Hand = Phosphor("hand-pointing-fill");
    public static readonly Sprite HandOutline = Phosphor("hand-pointing-bold");
    public static readonly Sprite Hint = Phosphor("lightbulb-fill");
    public static readonly Sprite Home = Phosphor("house-fill");
    public static readonly Sprite Key = Phosphor("key-fill");
    public static readonly Sprite Lock = Phosphor("lock-simple-fill");
    public static readonly Sprite MultiLink = Phosphor("intersect-square-fill");
    public static readonly Sprite NoAds = Phosphor("prohibit-bold");
    public static readonly Sprite Offline = Phosphor("wifi-slash-bold");
    public static readonly Sprite Privacy = Phosphor("shield-check-fill");
    public static readonly Sprite Restart = Phosphor("arrow-counter-clockwise-bold");
    public static readonly Sprite Skull = Phosphor("skull-fill");
    public static readonly Sprite Restore = Phosphor("receipt-fill");
    public static readonly Sprite Spinner = Phosphor("circle-notch-bold");
    public static readonly Sprite Star = Phosphor("star-fill");
    public static readonly Sprite Timer = Phosphor("timer-fill");
    public static readonly Sprite Theme = Phosphor("palette-fill");
    public static readonly Sprite Video = Phosphor("video-fill");

    private static Sprite Phosphor(string name) => Sprite.Icon($"third_party/phosphor/{name}.svg");
}
