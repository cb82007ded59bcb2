namespace Brenmoor.Game.Puzzle;

// Putting a level on the screen.
public sealed partial class GameManager
{
    private string? _levelCompletedPlayerPref;

    /// <summary>The level being played.</summary>
    public Level? Level { get; private set; }

    /// <summary>The template it was made from.</summary>
    public Level? LevelPrefab { get; set; }

    /// <summary>Loads a level of the level order by its number or, while a pack is played, that pack's current level.</summary>
    public bool LoadLevel(int levelIndex)
    {
        var pack = DifficultySelectionMenu.PlayedPack;
        if (pack is null)
        {
            CurrentLevel.instance.currentLevel = levelIndex;
        }

        CurrentLevel.instance.SetLevelProgression(CurrentLevel.Get());

        // The list is always named, or the main sequence would go on with that of the last pack played.
        var (number, list) = (GlobalVariables.GetCurrentLevel(), pack?.levelListName ?? Remote.levelListName._name);
        var levelPrefab = levelManager.GetLevel(number, list) as Level
            ?? throw new InvalidOperationException($"The list \"{list}\" has no level {number}.");
        return LoadLevel(levelPrefab, GameMode.Normal, null);
    }

    /// <summary>Replaces the level in this scene. False when the player lacks the energy for it.</summary>
    /// <param name="levelCompletedPlayerPrefId">The key under which a win is stored, in any mode but Normal.</param>
    public bool LoadLevel(Level levelPrefab, GameMode mode, string? levelCompletedPlayerPrefId)
    {
        _isLeavingLevel = false;
        if (!PayEnergy(mode))
        {
            MainMenu.instance?.Show();
            EnergyRechargePopup.ShowInstance();
            canTouchTheBord = false;
            return false;
        }

        globalVariables.gameMode = mode;
        _levelCompletedPlayerPref = levelCompletedPlayerPrefId;
        Level?.SetActive(false);
        Level?.Node.Destroy();
        animatingBoardRotation = false;

        var isBoss = mode == GameMode.Normal && GlobalVariables.GetCurrentLevel() % BossFrequency == 0;
        IntroduceLevel(isBoss);
        ShowBossBanner(isBoss);

        LevelPrefab = levelPrefab;
        Level = levelPrefab.Instantiate(Node.Parent);
        Level.isBonusLevel = isBoss;
        Level.Init();

        _onLevelInitEvent.Raise();
        SetColors();
        HapticHelper.LightImpact();
        HideButtonTopLeftIfTuto();
        if (mode == GameMode.Normal)
        {
            UiGridStepToBonus.instance?.Setup();
        }

        ForgetFailure();
        AwaitFirstTouch();
        canTouchTheBord = true;
        return true;
    }

    /// <summary>Has the next copy of the scene play this level again, under the completion key it was started with.</summary>
    public void PlayAgainAfterReload() =>
        (globalVariables.forceNextLevel, globalVariables.forceNextLevelKey) = (LevelPrefab, _levelCompletedPlayerPref);

    private void LoadLevelOfThisScene()
    {
        if (globalVariables.forceNextLevel is { } forced)
        {
            LoadLevel(forced, Mode, globalVariables.forceNextLevelKey ?? PrefKeys.Completed(forced.Node.Name));
            (globalVariables.forceNextLevel, globalVariables.forceNextLevelKey) = (null, null);
        }
        else
        {
            LoadLevel(CurrentLevel.Get());
        }

        if (Level is null)
        {
            // Energy was short, and the menu has opened. As at launch, a level lies behind it for free: no scene is without one.
            LoadLevel(CurrentLevel.Get());
        }
    }

    /// <summary>False when the player has too little. A level that is loaded behind a menu is free.</summary>
    private bool PayEnergy(GameMode mode)
    {
        if (IsMenuOpen || !Remote.energy.AppliesAt(CurrentLevel.Get()))
        {
            return true;
        }

        Engine.Scenes.Find<EnergyCounterInGame>()?.OnLevelLoad();
        return EnergyCounter.instance!.UseEnergy(Remote.energy.CostOf(mode));
    }

    private void IntroduceLevel(bool isBoss)
    {
        var packs = MainMenu.instance?.DifficultySelectionMenu;
        if (Mode == GameMode.Normal)
        {
            SkipButtonHandler.instance?.OnLevelStarted();
            packs?.OnLevelStarted();
        }
        else
        {
            packs?.currentDifficulty = null;
        }

        if (Mode == GameMode.PixelPuzzle)
        {
            Engine.Prefs.SetBool(PrefKeys.PixelPuzzlePlayed, true);
        }
        else if (Mode == GameMode.Daily && Remote.toastXPourcentSuccessForDailyChallenge.Activated)
        {
            Engine.Prefs.SetBool(PrefKeys.DailyPlayed, true);
            ShowDifficultyToast();
        }
        else if (isBoss && !IsMenuOpen && Remote.toastXPourcentSuccessForDailyChallenge.Activated)
        {
            ShowDifficultyToast();
        }
    }

    private static void ShowDifficultyToast() => CRToastInGame.instance?.Show(
        CRLocalizationManager.Translate("Only {0} of selected players were able to solve this level!"),
        MathF.Round(CRRandom.RandomRange(90f, 95f), 2));

    private void ShowBossBanner(bool isBoss)
    {
        Node.KillTweens();
        if (isBoss)
        {
            UIPanelInGame.instance?.SetBandeauBonusText("BOSS LEVEL");
            Node.Delay(0.1f, () => _DOUIBonusLevelAnim(Level!.isBonusLevel));
            Node.Delay(2, () => _DOUIBonusLevelAnim(false));
        }
        else
        {
            _DOUIBonusLevelAnim(false);
        }
    }
}
