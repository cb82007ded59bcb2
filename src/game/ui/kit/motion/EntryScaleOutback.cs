/*
 * Lets one scale tween at a time drive the node: Scale and Hide each build a tween and give it to
 * Play, which kills the one before.
 */
namespace Brenmoor.Game.UI;

/// <summary>Pops an element in with a little overshoot, and shrinks it away.</summary>
public sealed class EntryScaleOutback : Component
{
    public float Delay = 0.1f;
    public float Duration = 0.4f;
    public bool PlayOnEnable;

    private Tween? sequence;

    /// <summary>
    /// The scale drops to 0 at once, so nothing shows during Delay.
    /// </summary>
    public void Scale() => Play(Node.Scaled(0).TweenScale(1, Duration).After(Delay).Eased(Ease.OutBack));

    public void Hide(Action? onComplete = null) => Play(Node.TweenScale(0, 0.3f).Eased(Ease.InBack).OnComplete(onComplete));

    protected override void WhenEnabled()
    {
        if (PlayOnEnable)
        {
            Scale();
        }
    }

    private void Play(Tween tween)
    {
        sequence?.Kill();
        sequence = tween;
    }
}
