/*
 * Shows brief messages on two labels by tweening their scale and alpha. The static methods pass
 * each call to the instance and do nothing without one. Swelling messages and the combo count
 * share textComboCount, so each replaces the other, while stamped messages have
 * textComboCountStatic to themselves. Present readies a label and has to run before the new tweens
 * are added. Scale tweens belong to the label's node and alpha tweens to the label itself, so
 * either kind can be killed without the other.
 */
namespace Brenmoor.Game.UI;

// The two texts that congratulate the player and count a combo.
public partial class IMenuManager
{
    /// <summary>On a weak device the short congratulations are skipped.</summary>
    public required GlobalBool isOldDevice;
    public required Label textComboCount;
    public required Label textComboCountStatic;
    public bool tweenIndependantTimeScale = true;

    /// <summary>
    /// Null without an instance as well as on an old device, so one null check in the callers
    /// covers both.
    /// </summary>
    private static IMenuManager? OnCapableDevice => instance is { isOldDevice.value: false } ? instance : null;

    public static void DOCongratsBrenmoor(string s) => OnCapableDevice?._DOCongratsBrenmoor(s);

    public static void DOCongrats(string s) => OnCapableDevice?._DOCongrats(s);

    public static void DOCongratsLONG(string s) => instance?._DOCongratsLONG(s);

    public static void DOCongratsStatic(string s, float scaleStart, float scaleEnd, float duration) =>
        instance?._DOCongratsStatic(s, scaleStart, scaleEnd, duration);

    public static void DOCongratsStaticNoAlphaAtStart(string s, float scaleStart, float scaleEnd) =>
        instance?._DOCongratsStaticNoAlphaAtStart(s, scaleStart, scaleEnd);

    public static void HideCongrats() => instance?._HideCongrats();

    public static void AnimTextComboCount(string s, int comboCount) => instance?._AnimTextComboCount(s, comboCount);

    public static void AnimOutTextComboCount(float duration, float delay) => instance?._AnimOutTextComboCount(duration, delay);

    public virtual void _DOCongratsBrenmoor(string s) => Swell(s, alpha: 1, scale: 2.2f, seconds: 0.5f, fadeSeconds: 0.5f, fadeDelay: 0.25f);

    public virtual void _DOCongrats(string s) => Swell(s, alpha: 0.75f, scale: 1.1f, seconds: 0.65f, fadeSeconds: 0.5f, fadeDelay: 0.15f);

    /// <summary>
    /// The fade starts after 1 second and ends at 2, together with the swelling.
    /// </summary>
    public virtual void _DOCongratsLONG(string s) => Swell(s, alpha: 0.75f, scale: 1.75f, seconds: 2, fadeSeconds: 1, fadeDelay: 1);

    public virtual void _DOCongratsStatic(string s, float scaleStart, float scaleEnd, float duration) =>
        Stamp(s, alpha: 0, scaleStart, scaleEnd, duration);

    public virtual void _DOCongratsStaticNoAlphaAtStart(string s, float scaleStart, float scaleEnd) =>
        Stamp(s, alpha: 1, scaleStart, scaleEnd, seconds: 0.3f);

    public virtual void _HideCongrats()
    {
        // Stops only the alpha tweens; a scale tween on the node runs on during the fade. A
        // stamped message is left to its own fade.
        textComboCount.KillTweens();
        FadeAway(textComboCount, seconds: 0.15f, delay: 0);
    }

    public virtual void _AnimTextComboCount(string s, int comboCount)
    {
        if (comboCount <= 0)
        {
            textComboCount.Node.SetActive(false);
            return;
        }

        // A prefix of "x" and a count of 3 give "x3". No fade is started, so the count stays until
        // another call hides or replaces it.
        Present(textComboCount, s + comboCount, scale: 1.25f, alpha: 1);
        ScaleTo(textComboCount, 1, 0.15f);
    }

    public virtual void _AnimOutTextComboCount(float duration, float delay)
    {
        // Stops only the scale tweens. The label ends at scale 0 with its node still active, and
        // Present restores the scale for the next text.
        textComboCount.Node.KillTweens();
        ScaleTo(textComboCount, 0, duration).After(delay);
    }

    private static void Present(Label label, string text, float scale, float alpha)
    {
        // A fade left over from the previous text would dim the new one and deactivate its node on
        // completion.
        label.KillTweens();
        label.Node.KillTweens();
        (label.Text, label.Alpha) = (text, alpha);
        label.Node.Scaled(scale).SetActive(true);
    }

    private void Swell(string text, float alpha, float scale, float seconds, float fadeSeconds, float fadeDelay)
    {
        Present(textComboCount, text, scale: 1, alpha);
        ScaleTo(textComboCount, scale, seconds);
        FadeAway(textComboCount, fadeSeconds, fadeDelay);
    }

    private void Stamp(string text, float alpha, float scaleStart, float scaleEnd, float seconds)
    {
        Present(textComboCountStatic, text, scaleStart, alpha);
        ScaleTo(textComboCountStatic, scaleEnd, seconds);
        textComboCountStatic.TweenAlpha(1, seconds).InRealTime(tweenIndependantTimeScale);
        // With 0.3 seconds the text is complete at 0.3, starts to fade at 0.8 and is gone at 1.1.
        // The delay also keeps the two alpha tweens from overlapping.
        FadeAway(textComboCountStatic, seconds, delay: seconds + 0.5f);
    }

    private Tween ScaleTo(Label label, float scale, float seconds) => label.Node.TweenScale(scale, seconds).InRealTime(tweenIndependantTimeScale);

    private void FadeAway(Label label, float seconds, float delay) =>
        label.TweenAlpha(0, seconds).After(delay).InRealTime(tweenIndependantTimeScale).OnComplete(() => label.Node.SetActive(false));

    /// <summary>
    /// Clears both labels at once, without a fade, when _OnSuccess or _OnGameOver ends the level.
    /// </summary>
    private void DeactivateCongrats()
    {
        textComboCount.Node.SetActive(false);
        textComboCountStatic.Node.SetActive(false);
    }
}
