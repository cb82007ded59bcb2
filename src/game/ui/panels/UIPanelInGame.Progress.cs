/*
 * Settles which bar the run uses and forwards progress to it. ChooseBar runs once, when the panel
 * is created, and removes bars that will not be needed. Calls made through ShownBar do nothing
 * when the settings ask for no bar, while those through currentUiProgression still reach the plain
 * bar, whose level text is then in use.
 */
namespace Brenmoor.Game.UI;

// The choice of the progress bar, and what is passed on to it.
public sealed partial class UIPanelInGame
{
    private const float LoneLevelTextHeight = 640.64f;

    public required UIGridManager uiGridManager;
    public required FillImage fillImage;
    public required FillImageRace fillImageRace;
    public required FillImageWithIcon FillImageIcon;

    public PROGRESSION_BAR_TYPE PROGRESSION_BAR_TYPE => settings.PROGRESSION_BAR_TYPE;

    /// <summary>The bar of this run. With no bar chosen it is the plain one, of which only the level text shows.</summary>
    public UIProgression currentUiProgression => field ??= PROGRESSION_BAR_TYPE switch
    {
        PROGRESSION_BAR_TYPE.BAR_RACE => fillImageRace,
        PROGRESSION_BAR_TYPE.BAR_ICON => FillImageIcon,
        PROGRESSION_BAR_TYPE.GRIDS => uiGridManager,
        _ => fillImage,
    };

    /// <summary>
    /// Null turns the forwarding calls below into no-ops and matches no bar in ChooseBar. It
    /// follows the settings at each read, whereas currentUiProgression keeps its first answer.
    /// </summary>
    private UIProgression? ShownBar => settings.IS_NOTHING ? null : currentUiProgression;

    public void Init(int currentLevel, int steps)
    {
        // Where no bar is wanted this still activates the plain one, but ChooseBar has switched
        // off its containerBar, so only the text is seen.
        currentUiProgression.SetActive(true);
        currentUiProgression.Init(currentLevel, steps);
    }

    public void Increment() => ShownBar?.Increment();

    public void Increment(bool isPerfect) => ShownBar?.Increment(isPerfect);

    public void Increment(float pourcentToAdd) => ShownBar?.Increment(pourcentToAdd);

    public void ForceProgression(float currentProgression) => currentUiProgression.ForceProgression(currentProgression);

    public void ForceProgression(int currentProgression) => ShownBar?.ForceProgression(currentProgression);

    public void DecrementProgression(int amount) => ShownBar?.DecrementProgression(amount);

    public void DecrementProgression(float amount) => ShownBar?.DecrementProgression(amount);

    /// <summary>A bar keeps no copy of its placement, so there is nothing to refresh.</summary>
    public void ResetUIProgression() { }

    public void OnScoreUpdated() => ShownBar?.OnScoreUpdated();

    public void DOOnStart()
    {
        currentUiProgression.DOOnStart();
        ShowTuto();
    }

    public void On_TouchStart()
    {
        if (displayTextLevel.value)
        {
            currentUiProgression.textLevel.TweenAlpha(0, 0.3f);
        }
    }

    private void ChooseBar()
    {
        foreach (var bar in new UIProgression[] { fillImage, fillImageRace, FillImageIcon, uiGridManager })
        {
            bar.SetActive(bar == ShownBar);
            // The race bar is never destroyed, only left inactive, and the plain bar is kept
            // beside it in a race. With BAR_ICON, for example, the plain bar and the grid are
            // destroyed.
            if (bar != currentUiProgression && bar != fillImageRace && !(bar == fillImage && settings.IS_BAR_RACE))
            {
                bar.Node.Destroy();
            }
        }

        if (settings.IS_NOTHING)
        {
            var text = fillImage.textLevel;
            fillImage.containerBar.SetActive(false);
            // The loop above has deactivated the plain bar, and a child of an inactive node is not
            // seen, so the text moves up to the bar's parent.
            text.Node.SetParent(fillImage.Node.Parent);
            text.Node.At(0, LoneLevelTextHeight).SetActive(true);
            text.Alpha = 1;
        }
    }

    private void SetUpLevelText()
    {
        if (ShownBar?.textLevel is { } text)
        {
            text.Node.SetActive(displayTextLevel.value && !settings.USE_GRID_STEP_BONUS.value);
            // Brings back the text that On_TouchStart faded to 0.
            text.Alpha = displayTextLevel.value ? 1 : 0;
        }
    }
}
