namespace Brenmoor.Game.Puzzle;

// Winning, losing, and where the player goes afterwards.
public sealed partial class GameManager
{
    public override void OnSuccess()
    {
        canTouchTheBord = false;
        if (isSuccess)
        {
            return;
        }

        SkipButtonHandler.instance?.Hide();
        CumulatedScore.Add(1);
        if (Mode == GameMode.Normal)
        {
            WinNormalLevel();
        }
        else
        {
            WinSideLevel();
        }
    }

    /// <summary>Locks the board and offers the revive. Taking it runs <paramref name="refill"/> and resumes; refusing it fails the level.</summary>
    public void OfferRevive(Action refill)
    {
        canTouchTheBord = false;
        OnReviveAnswered(isTaken: false, refill);
    }

    public override void OnGameOver(string? reasonOfGameOver)
    {
        GridProgressionScrollerController.instance?.HideAnim();
        ButtonHint.instance?.Hide();
        UiGridStepToBonus.instance?.HideGridStepProgressionContainer();
        UiGridStepToBonus.instance?.HideTextLevel();
        base.OnGameOver(reasonOfGameOver);
    }

    public override void ReloadLevel()
    {
        if (Mode != GameMode.Normal && !isSuccess)
        {
            PlayAgainAfterReload();
            base.ReloadLevel();
        }
        else if (Mode == GameMode.Normal || (Mode == GameMode.PixelPuzzle && globalVariables.forceNextLevel is not null))
        {
            Level!.AnimRotateLevelEnd(base.ReloadLevel);
        }
        else
        {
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
        Engine.Input.TouchHeld.Remove(TapToContinue);
        GameEndedLogic();
    }

    private void ReturnToMenuPage()
    {
        if (Mode == GameMode.Daily)
        {
            MainMenu.OpenDailyChallenges();
        }
        else if (Mode == GameMode.PixelPuzzle)
        {
            MainMenu.OpenPixelPuzzles();
        }
    }

    private void OnReviveAnswered(bool isTaken, Action refill)
    {
        if (isTaken)
        {
            refill();
            canTouchTheBord = true;
        }
        else
        {
            OnGameOver(null);
        }
    }

    private void WinNormalLevel()
    {
        isSuccess = true;
        if (Remote.earnCoins.Activated && CountdownController.instance is { } countdown)
        {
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
        ButtonHint.instance?.Hide();
        UiGridStepToBonus.instance?.HideTextLevel();
        EndInSuccess();
        Engine.Prefs.SetInt(_levelCompletedPlayerPref!, 1);
        Engine.Prefs.Save();
        AnnounceLevelEnd(isWon: true);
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
        base.OnSuccess();
        HapticHelper.Success();
        IMenuManager.instance?.uiConfettis.Show();
        PresentSuccess();
    }

    private void PresentSuccess()
    {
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
        var isDue = Remote.earnStars.Activated && CurrentLevel.Get() > Remote.earnStars.enableFromLevel;
        if (isDue)
        {
            StarsPanel.instance?.Show(GetStarsAmount(), delay: delay);
        }

        return isDue;
    }
}
