/*
 * Gathers the remote records in one asset that the rest of the game reads through instance. Each
 * field starts with a default object, and DOUpdateCohort replaces these with fetched ones, applies
 * the switches of the base class and then passes on the values that other objects need. Since the
 * objects are replaced, not updated, code that keeps a reference to a record from before the fetch
 * goes on seeing the old values.
 */
namespace Brenmoor.Game.Framework;

/// <summary>Holds one of every remote record: the defaults until start-up has fetched them, the fetched ones after.</summary>
public sealed class ABTestHandlerSO : ABTestHandlerInterfaceSO
{
    private static readonly PerRun<ABTestHandlerSO> s_instance = new();

    public PixelLevelsAsBossLevels pixelLevelsAsBossLevels = new();
    public NoAdsPrice noAdsPrice = new();
    public NumberOfMoves numberOfMoves = new();
    public Energy energy = new();
    public LevelBuilder levelBuilder = new();
    public PuzzleReveal puzzleReveal = new();
    public ClaimHintWithRv claimHintWithRv = new();
    public ClaimKeyWithRv claimKeyWithRv = new();
    public HintConfigRemoteSetting hintConfigRemoteSetting = new();
    public EarnStars earnStars = new();
    public GroupLevelsInDifficulties groupLevelsInDifficulties = new();
    public PackUnlockAllYearDailyChallenges packUnlockAllYearDailyChallenges = new();
    public RvToPlayAnyDailyPuzzle rvToPlayAnyDailyPuzzle = new();
    public EnableBannerNoAdsButton enableBannerNoAdsButton = new();
    public AdFrequencyConfiguration adFrequencyConfiguration = new();
    public CountdownForLevel countdownForLevel = new();
    public TransitionAuto transitionAuto = new();
    public EarnCoins earnCoins = new();
    public UseCombo useCombo = new();
    public GridStepBonusRemoteConfig gridStepBonusRemoteConfig = new();
    public PopupReviveRemoteConfig popupReviveRemoteConfig = new();
    public FSConfig fsConfig = new();
    public SoundOnByDefault soundOnByDefault = new();
    public ToastXPourcentSuccessForDailyChallenge toastXPourcentSuccessForDailyChallenge = new();
    public RvToPlayPastDailyPuzzle rvToPlayPastDailyPuzzle = new();
    public TodaysGoal todaysGoal = new();
    public SkipLevelButtonRemoteSettings skipLevelButtonRemoteSettings = new();
    public LevelListName levelListName = new();
    public ThemeColorRemoteSettings themeColorRemoteSettings = new();
    public BannerRemoteConfig bannerRemoteConfig = new();
    /// <summary>
    /// Not a fetched record: UpdateHestraRemoteSettings leaves it alone, and NO_RV_MULT reads its
    /// current value.
    /// </summary>
    public GlobalBool _NO_RV_MULT = new();

    /// <summary>
    /// Hides the base class's instance to give the concrete type, and is backed by its own field.
    /// It is filled by DOInstanceInit, so INIT has to run before anything reads it.
    /// </summary>
    public static new ABTestHandlerSO instance => s_instance.Value;

    public bool NO_RV_MULT => _NO_RV_MULT.value;

    public override void DOInstanceInit() => s_instance.Value = this;

    public override void DOUpdateCohort()
    {
        // The fetch has to come before RefreshAbtest, which copies the product id out of
        // noAdsPrice. In the other order the publisher settings would get the default id.
        UpdateHestraRemoteSettings();
        base.DOUpdateCohort();
        RefreshAbtest();
    }

    public override void DOResetGlobalVariableABTest()
    {
        // Holds only until the cohort update, because RefreshAbtest sets this flag to false.
        // BONUS_LEVEL isn't touched there.
        USE_GRID_STEP_FOR_BONUS.value = true;
        BONUS_LEVEL.Set(true);
    }

    public void RefreshAbtest()
    {
        var engine = Engine.Current;
        // This preference and the next are read only for the log line below.
        var changesDecor = engine.Prefs.GetBool("ChangeSkinDecorEveryTwoLevel");
        var forcesZoning = engine.Prefs.GetBool("FORCE_ZONING");
        Log.Info($"ABTestHandlerSO - RefreshAllAbtest - ChangeSkinDecorEveryTwoLevel = {changesDecor} - FORCE_ZONING : {forcesZoning}");
        USE_GRID_STEP_FOR_BONUS.value = false;

        var settings = engine.Services.Publisher.Settings;
        // The chained assignment gives both stores the same product id.
        settings.AndroidNoAdsProductId = settings.IosNoAdsProductId = noAdsPrice.noAdsBundleId;
    }

    public void CRAbtestUpdateHestraTuneRemoteSettings() { }

    public void ResetRemoteSettings() { }

    /// <summary>
    /// T is inferred from the field passed as the out argument, so the field's declared type
    /// decides which record is fetched.
    /// </summary>
    private static void Fetch<T>(out T record)
        where T : new() => record = Engine.Current.Services.RemoteConfig.Fetch<T>();

    private void UpdateHestraRemoteSettings()
    {
        // The one record that is stored in the shared GlobalVariables and not in this asset, so
        // _GlobalVariables must be set by now.
        Fetch(out _GlobalVariables.abTestName);
        Fetch(out pixelLevelsAsBossLevels);
        Fetch(out noAdsPrice);
        Fetch(out numberOfMoves);
        Fetch(out energy);
        Fetch(out levelBuilder);
        Fetch(out puzzleReveal);
        Fetch(out claimHintWithRv);
        Fetch(out claimKeyWithRv);
        Fetch(out hintConfigRemoteSetting);
        Fetch(out earnStars);
        Fetch(out groupLevelsInDifficulties);
        Fetch(out packUnlockAllYearDailyChallenges);
        Fetch(out rvToPlayAnyDailyPuzzle);
        Fetch(out enableBannerNoAdsButton);
        Fetch(out adFrequencyConfiguration);
        Fetch(out countdownForLevel);
        Fetch(out transitionAuto);
        Fetch(out earnCoins);
        Fetch(out useCombo);
        Fetch(out gridStepBonusRemoteConfig);
        Fetch(out popupReviveRemoteConfig);
        Fetch(out fsConfig);
        Fetch(out soundOnByDefault);
        Fetch(out toastXPourcentSuccessForDailyChallenge);
        Fetch(out rvToPlayPastDailyPuzzle);
        Fetch(out todaysGoal);
        Fetch(out skipLevelButtonRemoteSettings);
        Fetch(out levelListName);
        Fetch(out themeColorRemoteSettings);
        // A new record needs a line in this list as well as a field; with the field alone it would
        // keep its defaults.
        Fetch(out bannerRemoteConfig);
    }
}
