/*
 * Carries a level from its win to whatever comes next. ONUpdate calls OnSuccess once progression
 * is full. A Normal level then plays its rewards and, in their callback, presents the success,
 * while the other modes finish and store their win at once. Both end at a button that leads on,
 * unless a Normal level goes on automatically. ReloadLevel then chooses between playing again,
 * turning the board away and returning to a menu page.
 */
namespace Brenmoor.Game.Puzzle;

// Winning, and where the player goes after a level.
public sealed partial class GameManager
{
    /// <summary>
    /// Set as ReloadLevel begins and cleared by LoadLevel, which keeps the board locked while the
    /// old level turns away.
    /// </summary>
    private bool _isLeavingLevel;

    /// <summary>Whether the level is won or on its way out. What follows it is settled then, and no button may cut in.</summary>
    public bool IsLevelOver => isSuccess || _isLeavingLevel;

    /// <summary>
    /// Used without a null check, so the scene must hold this panel before a level can be won.
    /// </summary>
    private static UIPanelSuccess SuccessPanel => UIPanelSuccess.instance!;

    private static bool AreGoalsActive => TodaysGoalController.instance is { Activate: true };

    public override void OnSuccess()
    {
        SuccessPanel.uiBandeau.Node.SetActive(true);
        canTouchTheBord = false;
        // What follows must run once per win, or the score would be added twice.
        if (isSuccess)
        {
            return;
        }

        SkipButtonHandler.instance?.Hide();
        MainMenu.instance?.leaderboardScrollerController.UpdateRankIfDue();
        CumulatedScore.Add(1);
        SuccessPanel.ShowButtonNext(withAnim: false);
        TodaysGoalController.instance?.OnLevelComplete();
        if (Mode == GameMode.Normal)
        {
            WinNormalLevel();
        }
        else
        {
            WinSideLevel();
        }
    }

    public override void ReloadLevel()
    {
        _isLeavingLevel = true;
        if (Mode != GameMode.Normal && !isSuccess)
        {
            // Stored before the reload, because the next scene's manager reads the forced level
            // and its key as it starts.
            PlayAgainAfterReload();
            base.ReloadLevel();
        }
        else if (Mode == GameMode.Normal || (Mode == GameMode.PixelPuzzle && globalVariables.forceNextLevel is not null))
        {
            SuccessPanel.DOAnimPanelHide();
            SuccessPanel.HideButtonNext(withAnim: true);
            Level!.AnimRotateLevelEnd(OnLevelTurnedAway);
        }
        else
        {
            // Reached by a won side level, since unfinished ones have been sent to play again
            // above. The page is chosen before the scene goes.
            ReturnToMenuPage();
            base.ReloadLevel();
        }
    }

    /// <summary>Reloads the scene at once, without the fade or the interstitial.</summary>
    public void ReloadLevelForSkinUpdate()
    {
        AnnounceReload();
        this.Delay(SceneSwitchDelay, SwitchScene).OnComplete(Engine.Tweens.KillAll);
    }

    public void TapToContinue(Gesture touch)
    {
        // Removed first, so that holding on does not run the ending again.
        Engine.Input.TouchHeld.Remove(TapToContinue);
        GameEndedLogic();
    }

    private void ReturnToMenuPage()
    {
        if (Mode == GameMode.Daily)
        {
            MainMenu.OpenDailyChallenges();
            MainMenu.instance?.dailyChallengeMenu.OnDailyLevelCompleted();
        }
        else if (Mode == GameMode.PixelPuzzle)
        {
            MainMenu.OpenPixelPuzzles();
            MainMenu.instance?.pixelKaveloPage.SelectNextNotCompletedElement();
            MainMenu.instance?.pixelKaveloPage.FocusOnSelectedItem();
        }
        else if (Mode == GameMode.LevelBuilder)
        {
            CustomLevelsMenu.instance?.LoadLocalData();
            CustomLevelsMenu.instance?.Show();
        }
    }

    private void OnLevelTurnedAway()
    {
        // An unfinished level in a replay is loaded again within this scene. The rest calls the
        // base reload, as this class's own would start the turn once more.
        if (!isSuccess && CurrentLevel.instance.IsReplaying)
        {
            LoadLevel(CurrentLevel.Get());
        }
        else
        {
            base.ReloadLevel();
        }
    }

    private void WinNormalLevel()
    {
        // Set before the rewards play, because ONUpdate calls OnSuccess on every frame in which
        // progression is full and this is still false.
        isSuccess = true;
        SuccessPanel.SetTextButtonNext("Next Level");
        if (Remote.earnCoins.Activated && CountdownController.instance is { } countdown)
        {
            // The countdown is handed PlayRewards as its callback. Without it, the rewards start
            // after a short delay.
            countdown.OnLevelCompleted(success: true, PlayRewards);
        }
        else
        {
            this.Delay(0.05f, PlayRewards);
        }
    }

    /// <summary>A daily, pixel or player-made level: it is marked as won, and the main list stays where it is.</summary>
    private void WinSideLevel()
    {
        SuccessPanel.SetTextButtonNext("继续");
        ButtonHint.instance?.Hide();
        UiGridStepToBonus.instance?.HideTextLevel();
        EndInSuccess();
        // The key is the one given to LoadLevel. It is null for a level of the main order, which
        // does not come through here.
        Engine.Prefs.SetInt(_levelCompletedPlayerPref!, 1);
        Engine.Prefs.Save();
        AnnounceLevelEnd(isWon: true);
        OfferNextLevel(afterGoals: AreGoalsActive);
    }

    private void PlayRewards() => UiGridStepToBonus.instance!.AnimRewardOnLevelCompleted(OnRewardsDone);

    private void OnRewardsDone()
    {
        if (Remote.countdownForLevel.Activated)
        {
            CountdownController.instance?.Hide();
        }

        MainMenu.instance?.DifficultySelectionMenu.OnLevelSuccess();
        UiGridStepToBonus.instance?.HideTextLevel();
        ButtonHint.instance?.Hide();
        Engine.Prefs.SetBool(TutorialDoneKey, true);
        UITutoContainer.instance?.ForceHideTuto();
        if (Remote.FAKE_LEADERBOARD && CurrentLevel.Get() >= 2)
        {
            CumulatedScore.Add(IMenuManager.fakeCumulatedScore);
        }

        // Calls the base directly, because the override above would stop at its isSuccess check.
        base.OnSuccess();
        HapticHelper.Success();
        IMenuManager.instance?.uiConfettis.Show();
        PresentSuccess();
    }

    private void PresentSuccess()
    {
        // Today's goals rule out the automatic way on, even when it is switched on. The button is
        // then held for them, as isForGoals below is true as well.
        var isAutomatic = Remote.transitionAuto.Activated && !Remote.todaysGoal.Activated;
        IMenuManager.instance?.uiConfettis.allParticles.ForEach(cannon => cannon.PlaybackSpeed = isAutomatic ? 2 : 1.25f);
        SuccessPanel.uiBandeau.Node.SetActive(!isAutomatic);
        if (isAutomatic)
        {
            GoOnAutomatically();
            return;
        }

        GridProgressionScrollerController.instance?.HideAnim();
        var isForGoals = Remote.transitionAuto.Activated || AreGoalsActive;
        OfferNextLevel(afterGoals: isForGoals);
        if (!isForGoals)
        {
            AwardStars(delay: 0);
        }
    }

    /// <summary>Shows today's goals, where they are on, and the button that leads on: at once, or when the goals release it.</summary>
    private static void OfferNextLevel(bool afterGoals)
    {
        if (afterGoals)
        {
            SuccessPanel.HoldButtonNext();
        }
        else
        {
            SuccessPanel.ShowButtonNext(withAnim: true);
        }

        TodaysGoalController.instance?.ShowAtLevelEnd();
    }

    private void GoOnAutomatically()
    {
        IMenuManager.DOCongratsBrenmoor(PerfectMessages.GetPerfectMessage());
        SuccessPanel.HideButtonNext(withAnim: false);
        // The stars appear after 0.25 s and the reload starts at 0.5 s, which leaves them about
        // 0.25 s on screen. Without stars there is nothing to wait for.
        if (AwardStars(delay: 0.25f))
        {
            this.Delay(0.5f, ReloadLevel);
        }
        else
        {
            ReloadLevel();
        }
    }

    /// <summary>Gives the level's stars now and shows them after the delay. False while the player is not far enough for stars.</summary>
    private bool AwardStars(float delay)
    {
        // The limit itself is excluded: with enableFromLevel at 10, level 11 is the first to give
        // stars.
        var isDue = Remote.earnStars.Activated && CurrentLevel.Get() > Remote.earnStars.enableFromLevel;
        if (isDue)
        {
            StarsPanel.instance?.Show(GetStarsAmount(), delay: delay);
        }

        return isDue;
    }
}
