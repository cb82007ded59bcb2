namespace Brenmoor.Game.Meta;

/// <summary>An amount of coins in a text: the coin's picture, then the number.</summary>
public static class CoinText
{
    public static string Of(int amount) => $"<sprite name=\"CoinUI\">{amount}";

    /// <summary>A label that can show such a text.</summary>
    public static Node Label(float size, ThemeColor? color = null)
    {
        var text = Ui.Value("", size, color);
        text.Get<Label>().InlineSprites = Icons.Inline;
        return text;
    }
}
