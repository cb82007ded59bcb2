/*
 * Shows currentStep out of steps, as a fill and as figures. Increment, ForceProgression and
 * DecrementProgression all end in GoToStep, which on reaching the last step marks the bar
 * completed and raises the completion event. Setup and DOSetupForBonusLevel give the bar its
 * ordinary or its bonus look, both by way of Dress.
 */
namespace Brenmoor.Game.UI;

/// <summary>A bar counted in whole steps, with an icon and the count in figures.</summary>
public sealed class FillImageWithIcon(BarFrame frame) : UIProgression(frame)
{
    private const float PulseDuration = 0.1f;

    public required Image[] imagesOutline;
    public required Image[] imageBack;
    public required Label textProgression;
    public required Image icon;
    public required Image iconBonus;
    public required Node iconParent;
    public required Node[] iconToShowOrNot;
    public required Image fillImage;

    /// <summary>
    /// The icon's own size, read in WhenCreated before any pulse. Pulses start from it and return
    /// to it, so they never add up.
    /// </summary>
    private Vector3 scaleIcon = Vector3.One;
    /// <summary>
    /// Remembered by Dress so that a won level can paint the back in the colour now in use,
    /// ordinary or bonus.
    /// </summary>
    private ThemeColor _fillColor;

    private ProgressBarIconSettings Look => settings.progressBarIconSettings;

    public override void Init(int currentLevel, int steps)
    {
        base.Init(currentLevel, steps);
        fillImage.FillAmount = 0;
        WriteSteps();
    }

    public override void Setup()
    {
        base.Setup();
        textProgression.Node.SetActive(Look.showTextProgression);
        textProgression.Repaint(Look.colorBarIconOutline);
        Array.ForEach(iconToShowOrNot, node => node.SetActive(Look.showIcon));
        Array.ForEach(imagesOutline, image => image.Repaint(Look.colorBarIconOutline));
        icon.Sprite = Look.spriteBarIcon;
        icon.Repaint(Look.colorBarIconSpriteColor);
        Dress(Look.colorBarIconBack, Look.colorBarIconMain, isBonus: false);
    }

    public override void Increment()
    {
        if (!completed)
        {
            PulseIcon();
            GoToStep(Math.Min(currentStep + 1, steps));
        }
    }

    /// <summary>
    /// The step is taken as given, without a clamp, and the bar completes only on exactly steps, so
    /// callers should stay between 0 and steps.
    /// </summary>
    public override void ForceProgression(int currentProgressionInt)
    {
        if (!completed)
        {
            GoToStep(currentProgressionInt);
        }
    }

    /// <summary>
    /// Stops at the ends: 3 less 5 gives 0, not -2.
    /// </summary>
    public override void DecrementProgression(int amount) => GoToStep(Math.Clamp(currentStep - amount, 0, steps));

    /// <summary>
    /// The cast drops the fraction, so 1.7 takes away one step and 0.9 none.
    /// </summary>
    public override void DecrementProgression(float amount) => DecrementProgression((int)amount);

    public override void OnLevelCompleted(int level, bool success, int score)
    {
        if (success && wiring.forceFillImageProgressionToOneWhenSuccess.value)
        {
            // Only the look changes: the figures keep the count really reached, and no completion
            // event is raised.
            fillImage.FillAmount = 1;
            PaintBack(_fillColor);
        }
    }

    public override void DOSetupForBonusLevel()
    {
        Dress(settings.bonusLevelProgressionBackColor, settings.bonusLevelProgressionFillColor, isBonus: true);
        // One full turn about the vertical axis every 3 seconds, without end. Dress has just
        // killed any earlier spin, so calling this twice does not stack two.
        iconBonus.Node.Turned(0).TweenRotation(new Vector3(0, -360, 0), 3).Relative().Eased(Ease.Linear).Looping(Tween.Forever);
    }

    public void SetCompleted() => (completed, fillImage.FillAmount) = (true, 1);

    public void CheckStars() { }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        scaleIcon = icon.Node.LocalScale;
        fillImage.FillAmount = 0;
    }

    private void Dress(ThemeColor back, ThemeColor fill, bool isBonus)
    {
        PaintBack(back);
        fillImage.Repaint(_fillColor = fill);
        icon.Node.SetActive(!isBonus);
        iconBonus.Node.SetActive(isBonus);
        // Stops the endless spin when the bar returns to its ordinary look.
        iconBonus.Node.KillTweens();
    }

    private void PaintBack(ThemeColor color) => Array.ForEach(imageBack, image => image.Repaint(color));

    private void PulseIcon()
    {
        if (Look.scaleIcon)
        {
            // Two loops of 0.1 seconds, the second played backwards: out to 1.03 and back.
            AtRest(iconParent).TweenScale(1.03f, PulseDuration).Looping(2, LoopKind.Yoyo);
            // The icon jumps to between 1.2 and 1.5 times its own size, then shrinks back to it in
            // 0.1 seconds.
            AtRest(icon.Node).LocalScale = scaleIcon * CRRandom.RandomRange(1.2f, 1.5f);
            icon.Node.TweenScale(scaleIcon, PulseDuration);
        }
    }

    private void GoToStep(int step)
    {
        currentStep = step;
        WriteSteps();
        if (currentStep == steps)
        {
            // Comes before the event, so that listeners find the bar completed and an Increment
            // from them does nothing.
            SetCompleted();
            wiring.progressionCompletedEvent.Raise();
        }
        else
        {
            // Without the cast this would be a division of whole numbers: 3 of 5 would give 0
            // instead of 0.6.
            fillImage.FillAmount = currentStep / (float)steps;
        }
    }

    private void WriteSteps() => textProgression.Text = $"{currentStep}/{steps}";
}
