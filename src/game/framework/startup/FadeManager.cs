/*
 * Fades a full-screen overlay through shared state: fadeColor, fadeAlpha and isFading are set by
 * whichever fade runs, and AfterFrame copies them to the overlay. The DO methods drive the alpha
 * with a tween, while LoadScene drives it with a routine that also changes the scene. The node is
 * kept across scenes, so a fade can outlive the scene it began in.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The overlay that fades the whole screen around a scene change, when the fade switch is on.</summary>
public sealed class FadeManager : Component
{
    private const string DebugScene = "SampleScene";

    private static readonly PerRun<FadeManager?> s_instance = new();

    public required Image overlay;
    public required Node touchBlocker;
    public required Node debugPanel;
    public required Label debugText;
    public bool DebugMode;
    public float fadeAlpha;
    public bool isFading;
    public Color fadeColor = Color.Black;

    private Tween? tweener;

    public static FadeManager? instance => s_instance.Value;

    private static bool IsSwitchedOn => ABTestHandlerSO.instance.activateFadeTransition;

    /// <summary>Covers the screen, and leaves it covered. No touch gets through: whatever it began would go with the scene.</summary>
    public void DOFadeIn(Color color, float duration, float delay, Action? OnCompleted)
    {
        if (IsSwitchedOn)
        {
            touchBlocker.SetActive(true);
            Fade(color, from: 0, to: 1, duration, OnCompleted).After(delay);
        }
        else
        {
            // With the switch off, the callback runs before this method returns, and duration and
            // delay play no part.
            OnCompleted?.Invoke();
        }
    }

    public void DOFadeOut(Color color, float duration, float delay, Action? OnCompleted)
    {
        if (IsSwitchedOn)
        {
            touchBlocker.SetActive(false);
            // Starts from the present alpha, so a fade-in cut short at 0.4 goes down from 0.4
            // without a jump.
            Fade(color, from: fadeAlpha, to: 0, duration, OnCompleted).After(delay);
        }
        else
        {
            OnCompleted?.Invoke();
        }
    }

    /// <summary>
    /// Does not ask the fade switch and leaves the touch blocker as it is.
    /// </summary>
    public void DOFlash(Color color, Action? OnCompleted) => Fade(color, from: 0.8f, to: 0, duration: 1, OnCompleted);

    public void LoadScene(string scene, float interval) => StartRoutine(TransScene(scene, interval));

    public void LoadDebugScene() => LoadScene(DebugScene, 1);

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        Node.KeepAcrossScenes();
        isFading = false;
    }

    protected override void AfterFrame()
    {
        // Once isFading is false the overlay is clear, whatever fadeAlpha still holds.
        overlay.Color = fadeColor.WithAlpha(isFading ? fadeAlpha : 0);
        debugPanel.SetActive(DebugMode && !isFading);
        if (debugPanel.IsActive)
        {
            debugText.Text = $"Current Scene : {Engine.Scenes.Active.Name}";
        }
    }

    private Tween Fade(Color color, float from, float to, float duration, Action? onCompleted)
    {
        // Two live tweens would both write fadeAlpha, so the earlier one goes first.
        tweener?.Kill();
        (fadeColor, fadeAlpha, isFading) = (color, from, true);
        return tweener = this.TweenValue(from, to, duration, alpha => fadeAlpha = alpha).Eased(Ease.Linear).InRealTime()
            .OnComplete(() => isFading = to > 0)
            .OnComplete(onCompleted);
    }

    private IEnumerable<Wait> TransScene(string scene, float interval)
    {
        // A negative index means an unknown scene, and the routine ends before anything is
        // covered.
        if (Engine.Scenes.IndexOf(scene) is not (>= 0 and var buildIndex))
        {
            Log.Error("Scene not found.");
            yield break;
        }

        isFading = true;
        yield return Wait.For(StartRoutine(Ramp(0, 1, interval)));
        Engine.Scenes.Load(buildIndex);
        yield return Wait.For(StartRoutine(Ramp(1, 0, interval)));
        isFading = false;
    }

    private IEnumerable<Wait> Ramp(float from, float to, float interval)
    {
        for (float t = 0; t <= interval; t += Engine.Time.Delta)
        {
            // An interval of 0 still makes one pass, which goes straight to the end value instead
            // of dividing 0 by 0.
            fadeAlpha = float.Lerp(from, to, interval > 0 ? t / interval : 1);
            yield return Wait.NextFrame;
        }
    }
}
