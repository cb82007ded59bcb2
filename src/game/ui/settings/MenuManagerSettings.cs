namespace Brenmoor.Game.UI;

public enum PROGRESSION_BAR_TYPE
{
    BAR,
    BAR_RACE,
    BAR_ICON,
    GRIDS,
    NOTHING,
}

/// <summary>The look and the switches of the in-game interface: which progress bar it shows, and how.</summary>
public sealed class MenuManagerSettings : SOSingleton<MenuManagerSettings>
{
    public string bandeauBonusText = "BONUS LEVEL";
    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE;

    /// <summary>While on, the step-to-bonus bar shows the level in place of the progress bar's own text.</summary>
    public required GlobalBool USE_GRID_STEP_BONUS;
    public float waitForNextButtonOrNoThanks = -1;
    public required ProgressBarSettings progressBarSettings;
    public required ProgressBarRaceSettings progressBarRaceSettings;
    public required ProgressBarGridSettings progressBarGridSettings;
    public required ProgressBarIconSettings progressBarIconSettings;
    public required GridBonusSettings gridBonusSettings;
    public ITextScoreInGame? textScoreInGameUiPrefab;
    public Color loadingPageBackgroundColor = Primaries.Blue;
    public bool showProgressionWhenGameHasStarted = true;
    public required GlobalBool displayTextLevel;
    public required GlobalBool displayTextScore;
    public ThemeColor textLevelColor = Color.White;
    public ThemeColor textScoreColor = Color.White;
    public Color bonusLevelBandeauColor = Primaries.Magenta;
    public ThemeColor bonusLevelProgressionBackColor = Primaries.Blue;
    public ThemeColor bonusLevelProgressionFillColor = Primaries.Magenta;

    /// <summary>Whether buttons that can breathe do.</summary>
    public bool animScaleButton;

    public bool IS_NOTHING => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.NOTHING;

    public bool IS_BAR => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR;

    public bool IS_BAR_RACE => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR_RACE;

    public bool IS_BAR_ICON => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.BAR_ICON;

    public bool IS_GRID => PROGRESSION_BAR_TYPE == PROGRESSION_BAR_TYPE.GRIDS;
}
