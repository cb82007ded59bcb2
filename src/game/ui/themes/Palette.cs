namespace Brenmoor.Game.UI;

/// <summary>A colour in each of the three themes. A plain colour converts to one that is the same in all.</summary>
public readonly record struct ThemeColor(Color Sepia, Color Dark, Color Light)
{
    public Color Current => In(ThemeManager.instance.CurrentTheme);

    public bool IsFixed => Sepia == Dark && Dark == Light;

    public static implicit operator ThemeColor(Color color) => new(color, color, color);

    public Color In(Const.COLOR_THEME theme) => theme switch
    {
        Const.COLOR_THEME.SEPIA => Sepia,
        Const.COLOR_THEME.LIGHT => Light,
        _ => Dark,
    };

    public ThemeColor Map(Func<Color, Color> change) => new(change(Sepia), change(Dark), change(Light));
}

/// <summary>Every colour of the game.</summary>
public static class Palette
{
    public static readonly ThemeColor Background = Themed(0xF6EEDF, 0x1C1F2A, 0xF3F6FA);
    public static readonly ThemeColor Surface = Themed(0xFFFBF2, 0x2A2F3F, 0xFFFFFF);
    public static readonly ThemeColor Cell = Themed(0xE9DDC6, 0x323849, 0xDFE6EF);
    public static readonly ThemeColor Ink = Themed(0x43382B, 0xF2F0EA, 0x26303F);
    public static readonly ThemeColor SoftInk = Themed(0x75664F, 0xA3AAC0, 0x5D6B80);
    public static readonly ThemeColor Line = Themed(0xD9CBB0, 0x414860, 0xCBD5E2);

    public static readonly Color Action = Color.Hex(0x1E9168);
    public static readonly Color Video = Color.Hex(0x6C5CE0);
    public static readonly Color Reward = Color.Hex(0xF2B02E);
    public static readonly Color Danger = Color.Hex(0xDD4F45);

    /// <summary>Text and icons on any of the accents and rectangles.</summary>
    public static readonly Color OnAccent = Color.White;

    /// <summary>What lies over the screen behind a popup.</summary>
    public static readonly Color Dim = Color.Black.WithAlpha(0.55f);

    /// <summary>The same behind a reward, which has no card to keep the board out of its text.</summary>
    public static readonly Color DeepDim = Color.Black.WithAlpha(0.8f);

    public static readonly IReadOnlyList<Color> Rectangles =
        [.. new uint[] { 0xE0604F, 0x2E8FCF, 0xCC8410, 0x2F9E70, 0x8F6BD9, 0xD65C95, 0x1B9AA3, 0x7A9630 }.Select(Color.Hex)];

    private static ThemeColor Themed(uint sepia, uint dark, uint light) => new(Color.Hex(sepia), Color.Hex(dark), Color.Hex(light));
}
