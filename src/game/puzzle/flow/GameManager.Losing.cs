namespace Brenmoor.Game.Puzzle;

// Running out of time or moves, the revive, and the game over.
public sealed partial class GameManager
{
    /// <summary>Gives back whatever has run out. Set from the offer until play goes on.</summary>
    private Action? _refill;

    /// <summary>Locks the board and offers the revive. Taking it runs <paramref name="refill"/> and resumes; refusing it fails the level.</summary>
    public void OfferRevive(Action refill)
    {
        // Time and moves may both run out, and one video buys both back.
        var isOffered = _refill is not null;
        _refill += refill;
        if (!isOffered)
        {
            canTouchTheBord = false;
            IMenuManager.ShowPopupContinue(OnReviveAnswered);
        }
    }

    public override void OnGameOver(string? reasonOfGameOver)
    {
        GridProgressionScrollerController.instance?.HideAnim();
        ButtonHint.instance?.Hide();
        UiGridStepToBonus.instance?.HideGridStepProgressionContainer();
        UiGridStepToBonus.instance?.HideTextLevel();
        UITutoContainer.instance?.ForceHideTuto();
        IMenuManager.SaveLastScore(isSuccess: false);
        base.OnGameOver(reasonOfGameOver);
        if (!Remote.REVIVE_AT_GAME_OVER)
        {
            IMenuManager.ResetLastScore();
        }
    }

    public override void OnGameOver_PopupContinue_FAIL_Callback()
    {
        base.OnGameOver_PopupContinue_FAIL_Callback();
        IMenuManager.OnGameOver(1);
    }

    /// <summary>Hears the result of the game-over panel's video. A watched one brings the same board back.</summary>
    public void OnReviveAtGameOver(bool isWatched)
    {
        if (isWatched && isGameOver)
        {
            Revive();
        }
    }

    private void OnReviveAnswered(bool isTaken)
    {
        if (isTaken)
        {
            Revive();
        }
        else
        {
            OnGameOver(null);
        }
    }

    private void Revive()
    {
        var refill = _refill;
        ForgetFailure();
        refill?.Invoke();
        HideButtonTopLeftIfTuto();
        canTouchTheBord = true;
    }

    /// <summary>Play goes on in this scene. Whatever a game over put away comes back, and the level can be won or lost again.</summary>
    private void ForgetFailure()
    {
        _refill = null;
        if (isGameOver)
        {
            isGameOver = showingPopupContinue = false;
            OnGameOver_PopupContinue_SUCCESS_Callback();
            HideButtonTopLeftIfTuto();
            UiGridStepToBonus.instance?.ShowGridStepProgressionContainer();
            UiGridStepToBonus.instance?.ShowTextlevel();
            GridProgressionScrollerController.instance?.ShowAnim();
        }
    }
}
