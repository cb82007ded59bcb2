namespace Brenmoor.Game.UI;

/// <summary>The timing and the banner of the success panel.</summary>
public sealed class PanelSuccessSettings : SOSingleton<PanelSuccessSettings>
{
    /// <summary>Seconds of real time before the panel shows.</summary>
    public float delay = 1;
    public float anglePanelSuccess = 9.1f;
    public Color panelSuccessBorderColor = Color.White;
    public Color panelSuccessMainColor = Primaries.Blue;
    public Color panelSuccessTextColor = Color.White;
    public Color panelSuccessRaduialRayonColor = Color.White;
}

/// <summary>The ways on from a lost level, and the timing and the banner of the game-over panel.</summary>
public sealed class PanelGameOverSettings : SOSingleton<PanelGameOverSettings>
{
    public required GlobalBool canSkipLevelWithRvAtGameOverWithRV;
    public required GlobalBool canSkipLevelWithRvAtGameOverWithoutRV;
    public required GlobalBool autoReloadWithoutButtonAtGameOver;

    /// <summary>Seconds of real time before the panel animates.</summary>
    public float delay;
    public float anglePanelGameOVer = 9.1f;
    public Color panelGameOverBorderColor = Color.White;
    public Color panelGameOverMainColor = Primaries.Blue;
    public Color panelGameOverTextColor = Color.White;
}

/// <summary>The look of a row of stars.</summary>
public sealed class StarPanelSettings : SOSingleton<StarPanelSettings>
{
    public bool fullAtStart;
    public required Sprite imageStarEmpty;
    public ThemeColor starEmptyColor = Color.White;
    public required Sprite imageStarFull;
    public Color starFullColor = Primaries.Yellow;
    public required GlobalVector3 scale;
    public required GlobalBool showWhenGameHasStarted;
}

/// <summary>When the coin counter is on screen.</summary>
public sealed class RewardManagerSettings : SOSingleton<RewardManagerSettings>
{
    public bool useCoins = true;
    public bool showUiCoinsDuringGame = true;
    public bool giveCoinsWhenLevelCompleted = true;
    public bool showUiCoinsOnlyWhenCoinsEarned = true;
}
