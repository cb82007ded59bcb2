/*
 * Sets the colours and switches of the interface's panels, buttons and bars. Simple settings are
 * fields, while menuManagerSettings and progressionWiring refer to other catalogue members and so
 * are made on first read. InterfaceSettings gathers the settings assets, nested ones included, for
 * Settings, from which Publish calls INIT on each. A new asset declared here is not initialised
 * that way until it joins that list.
 */
namespace Brenmoor.Game.Scenes;

// The look and the switches of the interface.
public sealed partial class Catalogue
{
    /// <summary>
    /// Goes to both menuManagerSettings and its gridBonusSettings, so one change of the value
    /// reaches both.
    /// </summary>
    public readonly GlobalBool USE_GRID_STEP_BONUS = new(true);
    public readonly GlobalBool displayTextLevel = new(true);
    /// <summary>
    /// Shared by menuManagerSettings and progressionWiring, so the menus and the progression follow
    /// the same switch.
    /// </summary>
    public readonly GlobalBool displayTextScore = new(false);

    /// <summary>The studio has no social page yet.</summary>
    public readonly GlobalString socialPageAddress = new();

    /// <summary>
    /// The border is derived from the main colour through Ui.LipOf, so a new main colour needs the
    /// same change in the border line.
    /// </summary>
    public readonly PanelSuccessSettings panelSuccessSettings = new()
    {
        anglePanelSuccess = 0,
        panelSuccessBorderColor = Ui.LipOf(Palette.Action),
        panelSuccessMainColor = Palette.Action,
        panelSuccessTextColor = Palette.OnAccent,
        panelSuccessRaduialRayonColor = Palette.Reward,
    };

    /// <summary>
    /// Each switch is an object of its own, so turning one on leaves the other two off.
    /// </summary>
    public readonly PanelGameOverSettings panelGameOverSettings = new()
    {
        canSkipLevelWithRvAtGameOverWithRV = new(false),
        canSkipLevelWithRvAtGameOverWithoutRV = new(false),
        autoReloadWithoutButtonAtGameOver = new(false),
        anglePanelGameOVer = 0,
        panelGameOverBorderColor = Ui.LipOf(Palette.Danger),
        panelGameOverMainColor = Palette.Danger,
        panelGameOverTextColor = Palette.OnAccent,
    };

    /// <summary>
    /// The game-over entries repeat the ordinary ones, so the button looks the same after a win and
    /// a loss; a change to one set does not carry over to the other.
    /// </summary>
    public readonly ButtonNextLevelSettings buttonNextLevelSettings = new()
    {
        buttonNextLevelOulineColor = Ui.LipOf(Palette.Action),
        buttonNextLevelTextColor = Palette.OnAccent,
        buttonNextLevelMainColor = Palette.Action,
        buttonNextLevelOulineColorGameOver = Ui.LipOf(Palette.Action),
        buttonNextLevelTextColorGameOver = Palette.OnAccent,
        buttonNextLevelMainColorGameOver = Palette.Action,
    };

    public readonly ButtonStartSettings buttonStartSettings = new()
    {
        buttonStartOulineColor = Ui.LipOf(Palette.Action),
        buttonStartTextColor = Palette.OnAccent,
        buttonStartMainCOlor = Palette.Action,
    };

    /// <summary>
    /// Video is the accent here, where the start and next buttons use Action; the outline must
    /// follow the main colour.
    /// </summary>
    public readonly ButtonRvClaimSettings buttonRvClaimSettings = new()
    {
        buttonRvCLaimOulineColor = Ui.LipOf(Palette.Video),
        buttonRvCLaimTextColor = Palette.OnAccent,
        buttonRvCLaimMainColor = Palette.Video,
    };

    public readonly RewardManagerSettings rewardManagerSettings = new() { showUiCoinsOnlyWhenCoinsEarned = false };

    /// <summary>
    /// Empty and full stars use the same picture, so colour alone tells them apart: Line when
    /// empty, Reward when full.
    /// </summary>
    public readonly StarPanelSettings starPanelSettings = new()
    {
        imageStarEmpty = Icons.Star,
        starEmptyColor = Palette.Line,
        imageStarFull = Icons.Star,
        starFullColor = Palette.Reward,
        scale = new(Vector3.One),
        showWhenGameHasStarted = new(false),
    };

    /// <summary>
    /// The nested settings are made here and kept with their parent, so every later read gives the
    /// same five objects, on which InterfaceSettings relies. The bar type is NOTHING, yet all the
    /// bar settings are filled in, since each of them goes through INIT as well.
    /// </summary>
    public MenuManagerSettings menuManagerSettings => field ??= new()
    {
        PROGRESSION_BAR_TYPE = PROGRESSION_BAR_TYPE.NOTHING,
        USE_GRID_STEP_BONUS = USE_GRID_STEP_BONUS,
        progressBarSettings = new() { useTweenToAnimProgressionBar = true, colorCircle = Palette.Action, colorCircleOutline = Palette.Line },
        progressBarRaceSettings = new() { useTweenToAnimProgressionBar = true, colorCircle = Palette.Video },
        progressBarGridSettings = new()
        {
            colorCircle = Palette.Cell,
            colorCircleOutline = Palette.Line,
            colorCircleStart = Palette.Action,
            colorCircleOutlineStart = Palette.Action,
            colorCircleUnlockedBack = Palette.Surface,
            colorLineBackground = Palette.Line,
        },
        progressBarIconSettings = new()
        {
            spriteBarIcon = Icons.Star,
            scaleIcon = true,
            colorBarIconSpriteColor = Palette.Reward,
            colorBarIconOutline = Palette.SoftInk,
            colorBarIconBack = Palette.Surface,
            colorBarIconMain = Palette.Action,
        },
        gridBonusSettings = new()
        {
            USE_GRID_STEP_BONUS = USE_GRID_STEP_BONUS,
            colorOutlines = Palette.Line,
            colorInner = Palette.Action,
            colorLastIcon = Palette.Reward,
        },
        textScoreInGameUiPrefab = Template.Of<ITextScoreInGame>(MenuManagerLayout.ScoreText),
        loadingPageBackgroundColor = Palette.Background.Sepia,
        displayTextLevel = displayTextLevel,
        displayTextScore = displayTextScore,
        textLevelColor = Palette.Ink,
        textScoreColor = Palette.Ink,
        bonusLevelBandeauColor = Palette.Reward,
        bonusLevelProgressionBackColor = Palette.Cell,
        bonusLevelProgressionFillColor = Palette.Reward,
    };

    /// <summary>
    /// Passes on the catalogue's own switch, position and event objects, so a change to their
    /// values shows here too. It is no settings asset and stays out of the list below.
    /// </summary>
    public ProgressionWiring progressionWiring => field ??= new()
    {
        displayTextScore = displayTextScore,
        textScorePosition = textScorePosition,
        progressionCompletedEvent = onProgressionCompleted,
    };

    /// <summary>
    /// The order counts, because Publish calls INIT from top to bottom: these come after
    /// globalVariables and before abTests, with the menu manager's settings ahead of its nested
    /// ones. The array is new at each read, but its elements are the same objects.
    /// </summary>
    private SOSSingletonBase[] InterfaceSettings =>
    [
        menuManagerSettings,
        menuManagerSettings.progressBarSettings,
        menuManagerSettings.progressBarRaceSettings,
        menuManagerSettings.progressBarGridSettings,
        menuManagerSettings.progressBarIconSettings,
        menuManagerSettings.gridBonusSettings,
        panelSuccessSettings,
        panelGameOverSettings,
        buttonNextLevelSettings,
        buttonStartSettings,
        buttonRvClaimSettings,
        rewardManagerSettings,
        starPanelSettings,
    ];
}
