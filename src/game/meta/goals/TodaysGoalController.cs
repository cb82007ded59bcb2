namespace Brenmoor.Game.Meta;

/// <summary>The panel of the goals that start afresh every day. After a win it keeps the next-level button back while it counts.</summary>
public sealed class TodaysGoalController : Component
{
    private const string OpenedKey = "OpenTodaysGoals";
    private const float UnveilDelay = 0.5f;
    private const float UnveilStagger = 0.35f;
    private const float MakeRoomSeconds = 0.5f;

    private static readonly PerRun<TodaysGoalController?> s_instance = new();

    public required Node container;
    public required TodaysGoalElement[] dailyGoalElements;
    public required TodaysGoalReward dailyGoalReward;
    public required Label clockText;
    public required Label titleText;
    public required Node buttonRvContainer;
    public required TodaysGoalLink levelEndLink;

    private bool _availableReward;
    private DateTime _loadedDay;
    private int? _levelWon;

    public static TodaysGoalController? instance => s_instance.Value;

    /// <summary>The part of the play area, from its top, that the panel leaves to the board at the end of a level.</summary>
    public static float BoardShare => 0.6f;

    /// <summary>Whether the goals count. They begin with the win of the level that would otherwise give the first key.</summary>
    public bool Activate =>
        Record.Activated && (CurrentLevel.Get() > FirstLevel || (_levelWon == FirstLevel && FirstLevel >= Record.enableFromLevel));

    private static TodaysGoal Record => ABTestHandlerSO.instance.todaysGoal;

    private static int FirstLevel => ABTestHandlerSO.instance.gridStepBonusRemoteConfig.firstKey;

    /// <summary>Whether today's reward has been given while there are more to give.</summary>
    private bool CanRestart => dailyGoalReward.Collected && _availableReward;

    public void OnLevelComplete()
    {
        LoadToday();
        if (Activate)
        {
            foreach (var goal in dailyGoalElements.OfType<TodaysGoalElementCompleteLevel>())
            {
                goal.OnStepComplete();
            }
        }

        // Noted last, so that the win which opens the goals is not yet a step of theirs.
        _levelWon = CurrentLevel.Get();
    }

    public void ShowAtLevelEnd()
    {
        levelEndLink.Show();
        if (levelEndLink.Active)
        {
            MakeRoomOnBoard();
        }
        else
        {
            EnableDelayedButtonNext();
        }
    }

    public void Show(Node parent, Vector3 position)
    {
        container.SetParent(parent);
        container.Position = position;
        container.SetActive(true);
        OnShow();
    }

    public void Hide()
    {
        container.SetActive(false);
        container.SetParent(Node);
    }

    public void OnShow()
    {
        LoadToday();
        _availableReward = TodaysGoalReward.NextPuzzle is not null;
        titleText.Text = Activate ? CRLocalizationManager.Translate("Today's goals") : CRLocalizationManager.Translate("Unlock after level {0}", FirstLevel);
        clockText.Node.SetActive(Activate && _availableReward && !CanRestart);
        buttonRvContainer.SetActive(Activate && CanRestart);
        if (!Activate)
        {
            SetLocked(true);
            EnableDelayedButtonNext();
        }
        else if (!Engine.Prefs.GetBool(OpenedKey))
        {
            Unveil();
        }
        else
        {
            ShowProgress();
        }
    }

    public void OnElementAnimationDone()
    {
        dailyGoalReward.CheckForGoals(dailyGoalElements);
        if (dailyGoalReward.Collected || !_availableReward || !Array.TrueForAll(dailyGoalElements, goal => goal.Completed))
        {
            EnableDelayedButtonNext();
        }
    }

    public void EnableDelayedButtonNext() => this.Delay(0.25f, static () => UIPanelSuccess.instance?.ReleaseButtonNext());

    public void DoUpdate(bool gameHasStarted)
    {
        if (!container.IsActive || !Activate)
        {
            return;
        }

        var now = Engine.Time.NowWithOffset;
        if (now.Date != _loadedDay)
        {
            OnShow();
        }

        // Counted in the offset of midnight, since on some days the clocks go forward or back in between.
        var midnight = now.Date.AddDays(1);
        var left = new DateTimeOffset(midnight, Engine.Time.TimeZone.GetUtcOffset(midnight)) - now;
        clockText.Text = CRLocalizationManager.Translate("{0}h {1}m", (int)left.TotalHours, left.Minutes);
        if (CanRestart)
        {
            titleText.Text = CRLocalizationManager.Translate("Come back in {0}", clockText.Text);
            clockText.Node.SetActive(false);
        }
    }

    public void ResetTodaysGoalsWithRv() => CRTovel.ShowRewardedVideo(RestartIfWatched, "Default");

    protected override void WhenCreated()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        s_instance.Value = this;
        Array.ForEach(dailyGoalElements, goal => goal.onAnimationDone = OnElementAnimationDone);
        LoadToday();
        Hide();
        Node.SetActive(Record.Activated);
    }

    /// <summary>The panel covers the lower part of the play area, so a board that reaches down there shrinks into the part above.</summary>
    /// <remarks>A pixel level makes its own room when its picture is shown whole.</remarks>
    private static void MakeRoomOnBoard()
    {
        if (GameManager.instance?.Level is not { isPixelLevel: false, Board: { } board } level || !board.AllCells.Any())
        {
            return;
        }

        var halfCell = board.Node.WorldScale.Y / 2;
        var (bottom, top) = (board.AllCells.Min(cell => cell.Node.Position.Y) - halfCell, board.AllCells.Max(cell => cell.Node.Position.Y) + halfCell);
        var (roomTop, roomHeight) = (PlayArea.Bounds.Max.Y, PlayArea.Bounds.Size.Y * BoardShare);
        if (bottom >= roomTop - roomHeight)
        {
            return;
        }

        var scale = Math.Min(1, roomHeight / (top - bottom));
        var shift = roomTop - (roomHeight / 2) - (scale * (bottom + top) / 2);
        level.Node.TweenScale(level.Node.LocalScale * scale, MakeRoomSeconds);
        level.Node.TweenPosition((level.Node.Position * scale) + new Vector3(0, shift, 0), MakeRoomSeconds);
    }

    /// <summary>A game left open overnight must not carry yesterday's steps into today.</summary>
    private void LoadToday()
    {
        if (_loadedDay != Engine.Time.Now.Date)
        {
            _loadedDay = Engine.Time.Now.Date;
            Array.ForEach(dailyGoalElements, goal => goal.LoadData());
            dailyGoalReward.CheckForGoals(dailyGoalElements);
        }
    }

    private void SetLocked(bool isLocked)
    {
        Array.ForEach(dailyGoalElements, goal => goal.SetLocked(isLocked));
        dailyGoalReward.SetLocked(isLocked);
    }

    private void Unveil()
    {
        Engine.Prefs.SetBool(OpenedKey, true);
        SetLocked(true);
        clockText.Node.SetActive(true);
        foreach (var (index, goal) in dailyGoalElements.Index())
        {
            this.Delay(UnveilDelay + (index * UnveilStagger), () => goal.UpdateVisual(animate: true)).OnComplete(() => goal.SetLocked(false));
        }

        this.Delay(UnveilDelay + (dailyGoalElements.Length * UnveilStagger), () => dailyGoalReward.SetLocked(false))
            .OnComplete(EnableDelayedButtonNext);
    }

    private void ShowProgress()
    {
        SetLocked(CanRestart);
        Array.ForEach(dailyGoalElements, goal => goal.UpdateVisual(animate: true));
        dailyGoalReward.comingSoonContainer.SetActive(!_availableReward && !dailyGoalReward.lockImage.IsActive);
        dailyGoalReward.UpdateVisual();

        // When no count has changed there is no animation to wait for.
        if (Array.TrueForAll(dailyGoalElements, goal => goal.AnimationCompleted))
        {
            OnElementAnimationDone();
        }
        else if (!_availableReward)
        {
            EnableDelayedButtonNext();
        }
    }

    private void RestartIfWatched(bool isWatched)
    {
        if (isWatched)
        {
            Array.ForEach(dailyGoalElements, goal => goal.ResetGoal());
            dailyGoalReward.ResetReward();
            OnShow();
        }
    }
}
