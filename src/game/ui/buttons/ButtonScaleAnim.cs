/*
 * Loops a node's scale between its size at creation and scaleTo times that size, from enabling to
 * disabling. Both ends pass through Rest, so no loop starts from a half-shrunk size.
 */
namespace Brenmoor.Game.UI;

/// <summary>Makes a button breathe while it is enabled, when the settings ask for that.</summary>
public class ButtonScaleAnim : CRMonoBehaviour
{
    public float scaleTo = 0.95f;

    private Vector3 defaultScale;

    protected virtual bool Breathes => MenuManagerSettings.instance.animScaleButton;

    protected override void WhenCreated() => defaultScale = Node.LocalScale;

    protected override void WhenEnabled()
    {
        if (Breathes)
        {
            Rest();
            // At 0.95, a button of scale 1 shrinks to 0.95 in 0.3 seconds and grows back in the
            // next 0.3.
            Node.TweenScale(defaultScale * scaleTo, 0.3f).Looping(Tween.Forever, LoopKind.Yoyo);
        }
    }

    protected override void WhenDisabled()
    {
        if (Breathes)
        {
            Rest();
        }
    }

    private void Rest()
    {
        Node.KillTweens();
        Node.LocalScale = defaultScale;
    }
}

public sealed class AnimButton : ButtonScaleAnim;
