/*
 * Takes a sentence panel through showing, waiting and fading. Show resets the panel and starts a
 * timed routine; until that sets canBeDisabled, Hide does nothing, so touches made while reading
 * are ignored. After that a touch starts the fade, whose end deactivates the node. The forced
 * variants set canBeDisabled themselves to get past the wait.
 */
namespace Brenmoor.Game.UI;

/// <summary>A breathing panel with a sentence. It stays for a moment, and from then on the first touch fades it out.</summary>
public abstract class TutoTextPanel : UIElement
{
    private const float ReadingSeconds = 2;

    public required Label text;
    public required Image imageBack;

    private bool canBeDisabled;
    private bool touchEnabled;

    private Signal<Gesture>[] TouchNotices => [Engine.Input.TouchHeld, Engine.Input.TouchStarted, Engine.Input.TouchEnded];

    public void SetText(string s) => text.Text = s;

    public override void Show() => Show(ReadingSeconds);

    public virtual void Show(float waitTime)
    {
        SetActive(true);
        EnableTouch();
        canBeDisabled = false;
        // Stop has to come before the new routine and tween, since it would end them too. It also
        // halts a fade left by an earlier Hide, whose completion would deactivate the panel.
        Stop();
        canvasGroup.Alpha = 1;
        StartRoutine(AllowDismissal(waitTime));
        imageBack.Node.Scaled(1).TweenScale(-0.015f, 0.5f).Relative().Eased(Ease.InBack).Looping(Tween.Forever, LoopKind.Yoyo);
    }

    public override void Hide()
    {
        if (canBeDisabled)
        {
            // With the touch handlers gone first, further touches cannot restart the one-second
            // fade.
            DisableTouch();
            canvasGroup.KillTweens();
            canvasGroup.TweenAlpha(0, 1).OnComplete(HideCallback);
        }
    }

    public void ForceHideTuto()
    {
        canBeDisabled = true;
        Stop();
        Hide();
    }

    public void ForceHideTutoNoFade()
    {
        canBeDisabled = true;
        HideCallback();
    }

    public void EnableTouch()
    {
        // Keeps the handler from being added twice when Show is called on a panel that is already
        // showing.
        if (!touchEnabled)
        {
            touchEnabled = true;
            Array.ForEach(TouchNotices, notice => notice.Add(On_TouchDown));
        }
    }

    public void DisableTouch()
    {
        touchEnabled = false;
        Array.ForEach(TouchNotices, notice => notice.Remove(On_TouchDown));
    }

    public void On_TouchDown(Gesture gesture) => Hide();

    public void OnLevelCompleted(int level, bool isSuccess, int score) => HideCallback();

    public void OnClickedStart() { }

    public void GameHasStarted(bool isStarted) { }

    protected override void WhenDisabled() => DisableTouch();

    private void HideCallback()
    {
        Stop();
        SetActive(false);
    }

    private void Stop()
    {
        StopRoutines();
        canvasGroup.KillTweens();
        imageBack.Node.KillTweens();
    }

    private IEnumerable<Wait> AllowDismissal(float waitTime)
    {
        yield return Wait.RealSeconds(waitTime);
        canBeDisabled = true;
    }
}
