namespace Brenmoor.Game.Meta;

/// <summary>An amount of coins in a text: the coin's picture, then the number.</summary>
public static class CoinText
{
    private const string SpriteName = "CoinUI";

    public static string Of(int amount) => $"<sprite name=\"{SpriteName}\">{amount}";

    /// <summary>A label that can show such a text.</summary>
    public static Node Label(float size, ThemeColor? color = null)
    {
        var text = Ui.Value("", size, color);
        text.Get<Label>().InlineSprites = new Dictionary<string, (Sprite, Color)> { [SpriteName] = (Icons.Coin, Palette.Reward) };
        return text;
    }
}
