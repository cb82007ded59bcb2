namespace Brenmoor.Game.Puzzle;

/// <summary>
/// The life of one level, from the start of play through success or failure to the reload of the game scene.
/// It announces all of it through game events, and calls no menu.
/// </summary>
public abstract partial class IGameManager : CRMonoBehaviour
{
    public const float SceneSwitchDelay = 1 / 60f;

    public bool isSuccess;
    public bool isGameOver;
    public required CanvasBackground _canvasBackground;
    public required GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP;
    public required GameManagerEventHandler _gameManagerEventHandler;
    public required GlobalFloat progression;
    public List<Node> toDisableAtStart = [];

    /// <summary>Only the development build has one.</summary>
    public CreativeTest? _creativeTest;

    /// <summary>Whether the game-over path has already run in this scene.</summary>
    public bool showingPopupContinue;

    private GlobalBool gameHasStartedGB = new();

    /// <summary>Whether play is running. Every change is announced.</summary>
    public bool gameHasStarted
    {
        get => gameHasStartedGB.value;
        set
        {
            if (value != gameHasStarted)
            {
                gameHasStartedEvent.Raise(value);
                gameHasStartedGB.Set(value);
            }
        }
    }

    /// <summary>The next copy of the game scene, once it has been asked for.</summary>
    public SceneLoad? getAsyncScene { get; private set; }

    public GlobalVariables globalVariables => GlobalVariables.instance;

    public MenuManagerSettings menuManagerSettings => MenuManagerSettings.instance;

    public IColorManager colorManager => IColorManager.instance;

    public void SetGameHasStartedGB(GlobalBool gb) => gameHasStartedGB = gb;

    public virtual void GameManagerStarted() => onGameManagerStarted.Raise();

    public virtual void OnClickedButtonStart() => ONStart();

    public virtual void ONStart()
    {
        Log.Info("IGameManager - ONStart");
        if (!gameHasStarted)
        {
            gameHasStarted = true;
            CRTovel.HideCrossPromo();
        }
    }

    public virtual void SetColors() => colorManager.SetColors(CurrentLevel.Get());

    public virtual void OnSuccess()
    {
        if (!gameHasStarted)
        {
            return;
        }

        EndInSuccess();

        // A pack chosen beside the main sequence keeps a level count of its own.
        if (!DifficultySelectionMenu.ArePacksInMenu || DifficultySelectionMenu.PlayedPack is null)
        {
            AnnounceLevelEnd(isWon: true);
            CurrentLevel.instance.currentLevel++;

            // Or a quit before the next level has loaded would bring this one back, and pay its stars again.
            CurrentLevel.instance.SetLevelProgression(CurrentLevel.Get());
        }
    }

    public virtual void OnGameOver(string? reasonOfGameOver)
    {
        isGameOver = true;
        if (gameHasStarted && !showingPopupContinue)
        {
            gameOverWhyEvent.Raise(reasonOfGameOver);
            OnGameOver_PopupContinueCallback(false);
            showingPopupContinue = true;
        }
    }

    public virtual void OnGameOver_PopupContinueCallback(bool success)
    {
        if (success)
        {
            OnGameOver_PopupContinue_SUCCESS_Callback();
        }
        else
        {
            OnGameOver_PopupContinue_FAIL_Callback();
        }
    }

    public virtual void OnGameOver_PopupContinue_SUCCESS_Callback() => gameHasStarted = true;

    public virtual void OnGameOver_PopupContinue_FAIL_Callback()
    {
        gameHasStarted = false;
        GameEndedLogic();
        HapticHelper.Failure();
        AnnounceLevelEnd(isWon: false);
    }

    /// <summary>Stops play and preloads the next copy of the scene, holding its activation.</summary>
    public virtual void GameEndedLogic()
    {
        if (getAsyncScene is null)
        {
            getAsyncScene = CRSceneManager.LoadScene(SceneIndex.Game);
            getAsyncScene.AllowActivation = false;
        }

        gameHasStarted = false;
        IMenuManager.AnimOutTextComboCount(duration: 0.1f, delay: 0);
    }

    public virtual void OnClickedNextLevelButton() => ReloadLevel();

    public virtual void SkipLevel()
    {
        Log.Info("IGameManager ---> SkipLevel");
        CurrentLevel.instance.currentLevel++;
        ReloadLevel();
    }

    public virtual void ReloadLevel() => FadeManager.instance!.DOFadeIn(Color.Black, duration: 1, delay: 1, FadeInGameEndCallBack);

    /// <summary>The scene changes behind the interstitial; it does not wait for it to close.</summary>
    public virtual void FadeInGameEndCallBack()
    {
        AnnounceReload();
        ShowInterstitial();
        this.Delay(SceneSwitchDelay, SwitchScene);
    }

    public virtual void ShowInterstitial() =>
        CRTovel.ShowInterstitial(MyInterstitialCallback, isSuccess, isSuccess ? "game end success" : "game end failure");

    public virtual void MyInterstitialCallback()
    {
        CRTovel.showingAds = false;
        ResetTimeScales();
    }

    /// <summary>Lets the preloaded game scene in, or loads one.</summary>
    public void SwitchScene()
    {
        StopRoutines();
        (getAsyncScene ??= CRSceneManager.LoadScene(SceneIndex.Game)).AllowActivation = true;
    }

    protected bool DOAwake()
    {
        _gameManagerEventHandler.DOAwake(this);
        ResetTimeScales();
        gameHasStartedGB.Set(false);
        toDisableAtStart.ForEach(node => node.SetActive(false));
        return true;
    }

    protected override void WhenStarted()
    {
        ResetTimeScales();
        if (!CRTovel.isInit)
        {
            CRSceneManager.LoadScene(SceneIndex.Bootstrap);
            return;
        }

        if (LEVEL_PLAYED_SINCE_WAKE_UP.value++ is >= 4 and <= 14)
        {
            this.Delay(0.1f, OfferCrossPromo);
        }

        CRTovel.OnGameStarted(CurrentLevel.Get());
        FadeManager.instance?.DOFadeOut(Color.Black, duration: 1, delay: 0, null);
        SetColors();
        GameManagerStarted();
    }

    protected void EndInSuccess()
    {
        isSuccess = true;
        GameEndedLogic();
        HapticHelper.Success();
        progression.value = 1;
    }

    protected void AnnounceLevelEnd(bool isWon) => levelCompletedEvent.Raise(CurrentLevel.Get(), isWon, Score.value);

    protected void AnnounceReload()
    {
        onMainSceneWillBeReload.Raise();
        Engine.Prefs.Save();
    }

    private void OfferCrossPromo()
    {
        if (!Engine.Prefs.GetBool($"alreadyplayedlevel{CurrentLevel.Get()}"))
        {
            CRTovel.ShowCrossPromo();
        }
    }

    private void ResetTimeScales() => Engine.Time.Scale = Engine.Tweens.TimeScale = 1;
}
