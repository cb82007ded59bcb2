/*
 * Keeps two counts for a goal: the steps done and the steps last shown. Loading, resetting and
 * settling bring the two level, while a won step raises and saves only the first, so that the next
 * animated update has a difference to play. That animation ends in a plain redraw and then calls
 * onAnimationDone, on which the panel checks the reward. The derived goal for won levels decides
 * which wins count.
 */
namespace Brenmoor.Game.Meta;

/// <summary>One of today's goals: counts its steps under today's date, and shows them.</summary>
public class TodaysGoalElement : Component
{
    private const float BeatSeconds = 0.5f;

    public required string id;
    public required Label currentStepText;
    public required Label stepsToCompleteText;
    public required Node checkMark;
    public int stepsToComplete = 1;
    public required Node progressContainer;
    public required Node backgroundLock;
    public Action? onAnimationDone;

    protected int _currentStep;

    private int _lastStep;

    public virtual bool Completed => _currentStep == stepsToComplete;

    public bool AnimationCompleted => _currentStep == _lastStep;

    /// <summary>
    /// The date is part of the key, so each day has a count of its own. The clock is read at every
    /// call, so the day's count must be loaded before a save, or yesterday's steps go under today's
    /// key.
    /// </summary>
    public string DailyPlayerPrefId() => $"DAILY_GOAL_{id}_{PrefKeys.Day(Engine.Time.Now)}_STEPS";

    public void LoadData()
    {
        _currentStep = Engine.Prefs.GetInt(DailyPlayerPrefId());
        UpdateVisual(animate: false);
    }

    public void SaveData()
    {
        Engine.Prefs.SetInt(DailyPlayerPrefId(), _currentStep);
        Engine.Prefs.Save();
    }

    public virtual void OnStepComplete()
    {
        // Completed tests for equality, so the count must stop at the goal: with 3 steps to
        // complete, a fourth win leaves it at 3.
        _currentStep = Math.Min(_currentStep + 1, stepsToComplete);
        SaveData();
    }

    public void ResetGoal()
    {
        _currentStep = 0;
        SaveData();
        UpdateVisual(animate: false);
    }

    public void SetLocked(bool isLocked) => backgroundLock.SetActive(isLocked);

    public void UpdateVisual(bool animate)
    {
        // Asked first, because the asking may move the count on.
        var isCompleted = Completed;
        stepsToCompleteText.Text = $"{stepsToComplete}";
        if (animate)
        {
            AnimateProgression();
            return;
        }

        // An animation killed halfway can leave the nodes at a scale in between, so both are set
        // back to 1 below.
        this.KillTweens();
        checkMark.SetActive(isCompleted);
        progressContainer.Scaled(1).SetActive(!isCompleted);
        currentStepText.Node.SetScale(1);
        currentStepText.Text = $"{_lastStep = _currentStep}";
    }

    public void AnimateProgression()
    {
        // With nothing to play, onAnimationDone is not called, so the panel tests
        // AnimationCompleted itself.
        if (AnimationCompleted)
        {
            return;
        }

        this.KillTweens();
        currentStepText.Text = $"{_lastStep}";
        Beat(currentStepText.Node, 1.5f, () =>
        {
            currentStepText.Text = $"{_currentStep}";
            Beat(currentStepText.Node, 1, OnCounted);
        });
    }

    private void OnCounted()
    {
        if (Completed)
        {
            Beat(progressContainer, 0, Settle);
        }
        else
        {
            Settle();
        }
    }

    private void Settle()
    {
        // The redraw comes first because it makes the shown count equal to the real one, and the
        // reward check behind the callback needs AnimationCompleted to be true.
        UpdateVisual(animate: false);
        onAnimationDone?.Invoke();
    }

    private void Beat(Node node, float scale, Action then) => this.TweenValue(node.LocalScale.X, scale, BeatSeconds, node.SetScale).OnComplete(then);
}

/// <summary>A goal whose steps are won levels, of any mode or of one.</summary>
public sealed class TodaysGoalElementCompleteLevel : TodaysGoalElement
{
    public bool anyLevel;
    public GameMode gameModeToClear;

    /// <summary>Today's challenge counts even when it was won before the goals began, or were restarted.</summary>
    public override bool Completed
    {
        get
        {
            if (gameModeToClear == GameMode.Daily && DailyChallengeMenu.IsCompleted(Engine.Time.Now))
            {
                // Raised in memory only. The shown count stays behind, so an animated update still
                // plays the gain.
                _currentStep = stepsToComplete;
            }

            return base.Completed;
        }
    }

    public override void OnStepComplete()
    {
        if (anyLevel || gameModeToClear == GlobalVariables.instance.gameMode)
        {
            base.OnStepComplete();
        }
    }
}
