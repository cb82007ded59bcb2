namespace Brenmoor.Game.UI;

/// <summary>The look of the plain progress bar.</summary>
public sealed class ProgressBarSettings : SOSingleton<ProgressBarSettings>
{
    public bool useTweenToAnimProgressionBar;
    public ThemeColor colorCircle;
    public ThemeColor colorCircleOutline;
}

/// <summary>The look of the race bar.</summary>
public sealed class ProgressBarRaceSettings : SOSingleton<ProgressBarRaceSettings>
{
    public bool useTweenToAnimProgressionBar;
    public ThemeColor colorCircle;
}

/// <summary>The look of the bar made of step cells.</summary>
public sealed class ProgressBarGridSettings : SOSingleton<ProgressBarGridSettings>
{
    public ThemeColor colorCircle;
    public ThemeColor colorCircleOutline;
    public ThemeColor colorCircleStart = Primaries.Green;
    public ThemeColor colorCircleOutlineStart = Primaries.Green;
    public ThemeColor colorCircleUnlockedBack = Color.White;
    public ThemeColor colorLineBackground = Color.Grey;
}

/// <summary>The look of the bar with an icon.</summary>
public sealed class ProgressBarIconSettings : SOSingleton<ProgressBarIconSettings>
{
    public required Sprite spriteBarIcon;
    public bool showIcon = true;
    public bool showTextProgression = true;

    /// <summary>Whether the icon pulses at every step.</summary>
    public bool scaleIcon;
    public ThemeColor colorBarIconSpriteColor = Color.White;
    public ThemeColor colorBarIconOutline = Color.White;
    public ThemeColor colorBarIconBack = Primaries.Yellow;
    public ThemeColor colorBarIconMain = Primaries.Blue;
}

/// <summary>The switch and the look of the step-to-bonus bar.</summary>
public sealed class GridBonusSettings : SOSingleton<GridBonusSettings>
{
    public required GlobalBool USE_GRID_STEP_BONUS;
    public ThemeColor colorOutlines = Color.White;
    public ThemeColor colorInner = Primaries.Blue;
    public ThemeColor colorLastIcon = new Color(1, 0.68f, 0.03f);
}
