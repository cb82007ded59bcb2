/*
 * Keeps progress as a fraction in _currentProgression and brings the fill image to it. Increments
 * and decrements all become ForceProgression, which tweens or sets the fill and finishes in
 * ApplyFill, where a full bar is noticed. Once completed is set, by a full bar or a won level,
 * further progress is ignored. Subclasses choose the colour, whether to tween, and what WhenFilled
 * does.
 */
namespace Brenmoor.Game.UI;

/// <summary>A bar that fills smoothly between its two caps.</summary>
public abstract class FillBar(BarFrame frame, EndCap left, EndCap right) : CappedProgression(frame, left, right)
{
    public required Image fillImage;
    public required Image imageFillBorder;

    /// <summary>The fill that the bar is heading for. It may pass 1.</summary>
    public float _currentProgression { get; private set; }

    protected abstract bool UsesTween { get; }

    protected abstract ThemeColor FillColor { get; }

    public override void Init(int currentLevel, int steps)
    {
        _currentProgression = 0;
        base.Init(currentLevel, steps);
        // A fill still running from the level before would write over the 0 set next.
        fillImage.KillTweens();
        fillImage.FillAmount = 0;
    }

    public override void Setup()
    {
        base.Setup();
        fillImage.Repaint(FillColor);
        LeftCap.Paint(FillColor);
    }

    /// <summary>
    /// With 4 steps each call adds 0.25, so the fourth reaches 1.
    /// </summary>
    public override void Increment() => Increment(1f / steps);

    public override void Increment(float pourcentToAdd) => ForceProgression(Math.Max(_currentProgression + pourcentToAdd, 0));

    /// <summary>
    /// The whole number is read as a fraction, not as a step: 1 means a full bar.
    /// </summary>
    public override void ForceProgression(int currentProgressionInt) => ForceProgression((float)currentProgressionInt);

    public override void ForceProgression(float currentProgression)
    {
        if (completed)
        {
            return;
        }

        _currentProgression = currentProgression;
        if (UsesTween)
        {
            fillImage.KillTweens();
            // The distance serves as the duration, so the bar advances at a steady one bar per
            // second: from 0.25 to 0.75 takes half a second. Completion is checked only on
            // arrival. Progress added meanwhile kills this tween, and the check passes to the next
            // one.
            fillImage.TweenFill(_currentProgression, _currentProgression - fillImage.FillAmount).Eased(Ease.Linear).OnComplete(ApplyFill);
        }
        else
        {
            ApplyFill();
        }
    }

    public override void DecrementProgression(int amount) => DecrementProgression((float)amount);

    public override void DecrementProgression(float amount) => Increment(-amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        // A loss reported later does not reopen a bar that is already complete.
        completed |= success;
        if (success && wiring.forceFillImageProgressionToOneWhenSuccess.value)
        {
            // A fill still on its way to less than the whole would pull the bar back.
            if (_currentProgression < 1)
            {
                fillImage.KillTweens();
            }

            // A tween bound for 1 or more is left running, so its ApplyFill still reaches
            // WhenFilled and the race bar can announce that it is full.
            fillImage.FillAmount = 1;
            RightCap.Paint(FillColor);
        }
    }

    public void CheckIfCompleted()
    {
        if (_currentProgression >= 1)
        {
            // Set before WhenFilled, so that a listener reporting more progress is ignored.
            completed = true;
            WhenFilled();
            RightCap.Paint(FillColor);
        }
    }

    protected virtual void WhenFilled() { }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        (wiring.uiProgressionBarRoundLeftGO.value, wiring.uiProgressionBarRoundRightGO.value) = (LeftCap.Node, RightCap.Node);
        fillImage.FillAmount = 0;
    }

    private void ApplyFill()
    {
        fillImage.FillAmount = _currentProgression;
        CheckIfCompleted();
    }
}
