/*
 * Shows progress in whole steps by lighting cells from the left. Init picks the level's cells, and
 * the methods that move the step all reach GoToStep, which compares each cell's state with
 * currentStep and changes those that differ. A full row leads to SetCompleted and the completion
 * event. From then on the completed flag makes Increment and ForceProgression do nothing.
 */
namespace Brenmoor.Game.UI;

/// <summary>The bar made of one cell for each step. A perfect step earns its cell a star, and a full row plays a wave.</summary>
public sealed class UIGridManager(BarFrame frame, EndCap left, EndCap right) : CappedProgression(frame, left, right)
{
    /// <summary>
    /// Swell adds this to the scale, going from 1 to 1.25 and back, whereas Pop uses it as the size
    /// to reach first, going from 0 to 0.25 and then to 1.
    /// </summary>
    private const float tweenScale = 0.25f;
    private const float tweenDuration = 0.12f;
    private const float tweenDelay = 0.06f;

    /// <summary>Every cell of the row, in use or not.</summary>
    public required List<GridProgressionElement> gridProgressionElements;
    public required Image imageLineBackground;

    /// <summary>The cells of this level.</summary>
    public List<GridProgressionElement> list { get; private set; } = [];

    private ProgressBarGridSettings Look => settings.progressBarGridSettings;

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        list = [.. gridProgressionElements.Take(steps)];
        // Goes through the whole row and not just the list, since a cell used by a longer level
        // before must be hidden now.
        foreach (var (i, cell) in gridProgressionElements.Index())
        {
            cell.SetDefault();
            cell.SetActive(i < steps);
        }
    }

    public override void Setup()
    {
        base.Setup();
        gridProgressionElements.RemoveAll(static cell => cell.IsDestroyed);
        gridProgressionElements.ForEach(cell => cell.imageLineBackground.Repaint(Look.colorLineBackground));
        imageLineBackground.Repaint(Look.colorLineBackground);
        SetColorRoundLeft(Look.colorCircleStart);
        imageRoundLeftBorder.Repaint(Look.colorCircleOutlineStart);
        SetColorRoundRight(Look.colorCircle);
        imageRoundRightBorder.Repaint(Look.colorCircleOutline);
    }

    public override void Increment() => Increment(false);

    public override void Increment(bool isPerfect)
    {
        if (!completed)
        {
            // Raised before the step moves, so listeners still read the old currentStep.
            wiring.OnGridProgressionStepCompleted.Raise(isPerfect);
            GoToStep(currentStep + 1, isPerfect);
        }
    }

    public override void ForceProgression(int currentProgressionInt)
    {
        if (!completed)
        {
            JumpToStep(currentProgressionInt);
        }
    }

    public override void DecrementProgression(int amount) => JumpToStep(currentStep - amount);

    /// <summary>
    /// The cast drops the fraction: 1.9 takes away one step.
    /// </summary>
    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
        {
            // Fills the bar without raising progressionCompletedEvent, which belongs to reaching
            // the last step in GoToStep.
            SetCompleted();
        }
    }

    public override void OnGameHasStarted(bool isStarted)
    {
        base.OnGameHasStarted(isStarted);
        for (var i = 0; isStarted && i < list.Count; i++)
        {
            list[i].SetDefault();
            Swell(list[i].imageFillLOCKED, i + 1);
        }
    }

    public void SetColorRoundLeft(ThemeColor c) => LeftCap.Paint(c);

    public void SetColorRoundRight(ThemeColor c) => RightCap.Paint(c);

    /// <summary>
    /// The wave runs left to right, 0.06 seconds a place. With five cells the left cap moves at
    /// once, the first cell after 0.06 seconds, and the last cell together with the right cap after
    /// 0.3. Stars already earned stay, as SetActivated does not touch them.
    /// </summary>
    public void SetCompleted()
    {
        completed = true;
        Swell(imageRoundLeft, 0);
        foreach (var (i, cell) in list.Index())
        {
            cell.SetActivated();
            Swell(cell.imageBorderUNLOCKED, i + 1);
        }

        Swell(imageRoundRight, list.Count);
        SetColorRoundRight(Look.colorCircleStart);
        imageRoundRightBorder.Repaint(Look.colorCircleOutlineStart);
    }

    public void DOListUpdateLogic() { }

    /// <summary>
    /// The tween is relative, so it must start from rest: begun in the middle of another swell, it
    /// would come back to the wrong size.
    /// </summary>
    private static void Swell(Image image, int placeInWave) =>
        AtRest(image.Node).TweenScale(tweenScale, tweenDuration).Relative().Looping(2, LoopKind.Yoyo).After(placeInWave * tweenDelay);

    private static void Pop(Node fill) =>
        AtRest(fill).Scaled(0).TweenScale(tweenScale, tweenDuration).OnComplete(() => fill.TweenScale(1, tweenDuration));

    private void JumpToStep(int step)
    {
        // The step moves first, so the report names the new one: level 12 at step 3 gives
        // 00012_step00003.
        GoToStep(step, isPerfect: false);
        var progression = $"{CurrentLevel.instance.currentLevel:00000}_step{currentStep:00000}";
        Engine.Services.Analytics.ReportProgression(ProgressionStatus.Undefined, BrenmoorGame.Version, progression);
    }

    private void GoToStep(int step, bool isPerfect)
    {
        // Set before the loop because Activate compares against it to find the newest cell.
        currentStep = step;
        foreach (var (i, cell) in list.Index())
        {
            var isActivated = cell.state == GridProgressionElement.STATE.ACTIVATED;
            if (i < currentStep && !isActivated)
            {
                Activate(i, isPerfect);
            }
            else if (i >= currentStep && isActivated)
            {
                cell.SetDefault();
            }
        }

        if (currentStep >= list.Count)
        {
            SetCompleted();
            wiring.progressionCompletedEvent.Raise();
        }
    }

    private void Activate(int i, bool isPerfect)
    {
        list[i].SetActivated();
        // Skips the last cell of the list. With five cells, lighting index 1 sorts indexes 2 and 3
        // at 0 and 1, and lighting index 2 sorts just index 3.
        for (var ahead = 1; ahead <= 2 && i + ahead < list.Count - 1; ahead++)
        {
            list[i + ahead].SortAt(ahead - 1);
        }

        // In a jump over several steps, only the cell that ends it pops and can gain a star.
        if (i == currentStep - 1)
        {
            Pop(list[i].imageFillUNLOCKED.Node);
            list[i].ActivateStar(isPerfect);
        }
    }
}
