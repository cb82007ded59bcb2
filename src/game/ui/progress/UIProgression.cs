/*
 * Holds what the progress bars have in common, and leaves the drawing of progress to the classes
 * derived from it. Creation writes the score and publishes its position, enabling sets the body's
 * scale, and Init resets the counters for a level before it calls Setup. The start and the end of
 * play then open and close the body, if the settings ask for that. The score text has its own
 * path, with fades and pulses that run in real time.
 */
namespace Brenmoor.Game.UI;

/// <summary>The base of the level progress bars: the level text, the score text, the step count, and a body that opens for play.</summary>
public abstract class UIProgression(BarFrame frame) : CRMonoBehaviour
{
    private const float FadeDuration = 0.3f;
    private const float BodyDuration = 0.5f;
    private const float BodyDelay = 0.15f;

    public readonly ProgressionWiring wiring = frame.Wiring;
    public readonly Node containerBar = frame.Body;
    public readonly Label textLevel = frame.Level;
    public readonly Label textScore = frame.Score;

    /// <summary>
    /// Kept so that OnScoreUpdated can tell whether a pulse is still running.
    /// </summary>
    private Tween? _scorePulse;

    /// <summary>Set when the bar is full. It then ignores progress until the next <see cref="Init"/>.</summary>
    public bool completed { get; protected set; }

    public int currentStep { get; protected set; }

    public int steps { get; private set; }

    public bool tweenScaleTextScoreIsTweening => _scorePulse is { IsActive: true };

    public MenuManagerSettings settings => MenuManagerSettings.instance;

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => settings.PROGRESSION_BAR_TYPE;

    public virtual void Init(int currentLevel, int steps)
    {
        // This can switch the label off but not on again.
        textLevel.Enabled &= settings.displayTextLevel.value;
        (completed, currentStep, this.steps) = (false, 0, steps);
        textLevel.Text = CRLocalizationManager.Translate("LEVEL {0}", currentLevel);
        // Close shrinks this text to nothing, so its scale has to be restored for the new level.
        AtRest(textLevel.Node).SetActive(true);
        textScore.Node.SetActive(false);
        // Comes last, so that an override of Setup finds the counters already reset.
        Setup();
    }

    /// <summary>
    /// The node stays active until the fade ends, or the text would vanish at once.
    /// </summary>
    public virtual void HideTextScore() => FadeScore(0).OnComplete(() => textScore.Node.SetActive(false));

    public virtual void ShowTextScore()
    {
        textScore.Node.SetActive(true);
        FadeScore(1);
    }

    /// <summary>Takes the look from the settings.</summary>
    public virtual void Setup()
    {
        textLevel.Repaint(settings.textLevelColor);
        textScore.Repaint(settings.textScoreColor);
    }

    /// <summary>
    /// The progress methods are empty here, so a caller can drive any bar through this base and a
    /// bar overrides those that it uses. The argument's type picks the overload:
    /// ForceProgression(1) calls the int version and ForceProgression(1f) the float one.
    /// </summary>
    public virtual void Increment(float pourcentToAdd) { }

    public virtual void Increment(bool isPerfect) { }

    public virtual void Increment() { }

    public virtual void ForceProgression(float currentProgression) { }

    public virtual void ForceProgression(int currentProgressionInt) { }

    public virtual void DecrementProgression(int amount) { }

    public virtual void DecrementProgression(float amount) { }

    public virtual void OnLevelCompleted(int level, bool success, int score) { }

    public virtual void DOSetupForBonusLevel() { }

    /// <summary>
    /// A body that is to open at the start of play is folded to no width here, and Open later
    /// widens it from there.
    /// </summary>
    public virtual void OnGameManagerStarted() =>
        AtRest(containerBar).LocalScale = Vector3.One with { X = settings.showProgressionWhenGameHasStarted ? 0 : 1 };

    public virtual void OnGameHasStarted(bool isStarted)
    {
        // Stands before the early return, so the score is hidden at the end of play even when the
        // body does not open and close.
        if (!isStarted)
        {
            textScore.Node.SetActive(false);
        }

        if (!settings.showProgressionWhenGameHasStarted)
        {
            return;
        }

        containerBar.KillTweens();
        if (isStarted)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    public void DOOnStart()
    {
        if (settings.IS_NOTHING)
        {
            return;
        }

        textScore.Node.SetActive(wiring.displayTextScore.value);
        if (wiring.displayTextScore.value)
        {
            WriteScore();
            FadeScore(1);
        }
    }

    public void OnScoreUpdated()
    {
        if (settings.IS_NOTHING)
        {
            return;
        }

        WriteScore();
        // The text changes with each call, but a running pulse is left to finish, so quick scoring
        // does not keep restarting it.
        if (!tweenScaleTextScoreIsTweening)
        {
            _scorePulse = AtRest(textScore.Node).TweenScale(1.2f, 0.1f).Looping(2, LoopKind.Yoyo).InRealTime();
        }
    }

    /// <summary>Stops a node's tweens and gives it scale 1.</summary>
    protected static Node AtRest(Node node)
    {
        node.KillTweens();
        return node.Scaled(1);
    }

    protected override void WhenCreated()
    {
        WriteScore();
        textScore.Node.SetActive(wiring.displayTextScore.value);
        wiring.textScoreAnchoredPosition.value = textScore.Node.AnchoredPosition.WithZ(0);
        wiring.textScorePosition.value = textScore.Node.Position;
        // DOOnStart fades the score in from here. It returns early for the type NOTHING, so in
        // that case the text must keep its alpha or it would stay invisible.
        if (!settings.IS_NOTHING)
        {
            textScore.Alpha = 0;
        }

        textLevel.Node.SetActive(!settings.USE_GRID_STEP_BONUS.value && settings.displayTextLevel.value);
    }

    protected override void WhenEnabled() => OnGameManagerStarted();

    protected override void WhenStarted() => Setup();

    private void Open()
    {
        // Announced at once, though the body waits 0.15 seconds and then takes 0.5, so the end
        // event follows about 0.65 seconds later.
        wiring.barTweenScaleInStart.Raise();
        containerBar.TweenScale(Axis.X, 1, BodyDuration).Eased(Ease.OutBounce).After(BodyDelay)
            .OnComplete(() => containerBar.SetScale(1)).OnComplete(wiring.barTweenScaleInEnd.Raise);
    }

    private void Close()
    {
        // The level text stands outside the body, so it needs a tween of its own to shrink along
        // with it.
        textLevel.Node.TweenScale(0, BodyDuration).Eased(Ease.InBack).After(BodyDelay);
        wiring.barTweenScaleOutStart.Raise();
        containerBar.TweenScale(0, BodyDuration).Eased(Ease.InBack).After(BodyDelay).OnComplete(wiring.barTweenScaleOutEnd.Raise);
    }

    private void WriteScore() => textScore.Text = $"{Score.score}";

    private Tween FadeScore(float alpha)
    {
        // The fade runs on the label and the pulse on its node, so both are stopped. AtRest also
        // restores the size that an interrupted pulse would leave behind.
        textScore.KillTweens();
        AtRest(textScore.Node);
        return textScore.TweenAlpha(alpha, FadeDuration).InRealTime();
    }
}
