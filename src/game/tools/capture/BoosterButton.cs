/*
 * Pulses a button between scales 1 and 1.25 and hides it on request. The pulse never ends by
 * itself, so HideButton and WhenDisabled kill it.
 */
namespace Brenmoor.Game.Tools;

/// <summary>A prop for footage: a button that pulses until it is sent away.</summary>
public sealed class BoosterButton : Component
{
    /// <summary>
    /// One leg of the pulse, so swelling and shrinking back takes 0.5 seconds.
    /// </summary>
    private const float Seconds = 0.25f;

    public required Canvas canvas;
    public required Node objectToHide;
    public TimedFXPoolObject? boosterEffect;

    public void ShowButton()
    {
        objectToHide.SetActive(true);
        objectToHide.SetScale(1);
        objectToHide.KillTweens();
        objectToHide.TweenScale(1.25f, Seconds).Eased(Ease.OutQuad).Looping(Tween.Forever, LoopKind.Yoyo);
    }

    /// <param name="desactivate">Whether the canvas goes too, for good.</param>
    public void HideButton(bool fast, bool desactivate)
    {
        objectToHide.KillTweens();
        if (!fast)
        {
            // The slow way shrinks first, then calls the fast way, which does the hiding and
            // passes desactivate on.
            objectToHide.TweenScale(0, Seconds).Eased(Ease.InQuad).OnComplete(() => HideButton(fast: true, desactivate));
            return;
        }

        objectToHide.SetActive(false);
        if (desactivate)
        {
            Deactivate();
        }
    }

    public void Deactivate() => canvas.Node.Destroy();

    public void HideFX() => boosterEffect?.DespawnAll();

    protected override void WhenDisabled() => objectToHide.KillTweens();
}
