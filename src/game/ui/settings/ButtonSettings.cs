namespace Brenmoor.Game.UI;

/// <summary>The colours of the next-level button on the success panel and on the game-over panel.</summary>
public sealed class ButtonNextLevelSettings : SOSingleton<ButtonNextLevelSettings>
{
    public Color buttonNextLevelOulineColor = Color.White;
    public Color buttonNextLevelTextColor = Color.White;
    public Color buttonNextLevelMainColor = Primaries.Magenta;
    public Color buttonNextLevelOulineColorGameOver = Color.White;
    public Color buttonNextLevelTextColorGameOver = Color.White;
    public Color buttonNextLevelMainColorGameOver = Primaries.Magenta;
}

/// <summary>The look of the start button.</summary>
public sealed class ButtonStartSettings : SOSingleton<ButtonStartSettings>
{
    public bool largeButtonStart = true;
    public Color buttonStartOulineColor = Color.White;
    public Color buttonStartTextColor = Color.White;
    public Color buttonStartMainCOlor = Primaries.Magenta;
}

/// <summary>The colours of the buttons that claim a reward for a video.</summary>
public sealed class ButtonRvClaimSettings : SOSingleton<ButtonRvClaimSettings>
{
    public Color buttonRvCLaimOulineColor = Color.White;
    public Color buttonRvCLaimTextColor = Color.White;
    public Color buttonRvCLaimMainColor = Primaries.Magenta;
}
