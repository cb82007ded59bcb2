/*
 * Show writes the text and runs one tween sequence on the panel's container, which is put away at
 * the end and also on creation. A new Show replaces one that is still running.
 */
namespace Brenmoor.Game.UI;

/// <summary>Pops a large coloured text in and out.</summary>
public sealed class UITextBigEvent : UIPanelInterface
{
    private const float Tiny = 0.01f;
    private const float PopSeconds = 0.25f;
    private const float StaySeconds = 0.35f;

    private static readonly PerRun<UITextBigEvent?> s_instance = new();

    public required Label text;

    public static UITextBigEvent? instance => s_instance.Value;

    public void Show(string text, Color color, Action? onCompleted)
    {
        var (group, node) = (container.canvasGroup, container.Node);
        // Fading runs on the group and scaling on the node, so both are cleared, or an older pop
        // could hide the new text.
        group.KillTweens();
        node.KillTweens();
        (this.text.Text, this.text.Color) = (text, color);
        container.Show(alpha: 1, interectable: false, blockraycast: false);
        node.SetScale(Tiny);
        // It grows for 0.25 seconds, stays for 0.35 and shrinks while fading for 0.25, 0.85 in
        // all. PutAway is added before the caller's callback, so that a callback which calls Show
        // again does not have its text hidden.
        node.TweenSequence()
            .Append(node.TweenScale(2.5f, PopSeconds).Eased(Ease.OutBack))
            .AppendPause(StaySeconds)
            .Append(group.TweenAlpha(0, PopSeconds).Eased(Ease.InBack))
            .Join(node.TweenScale(Tiny, PopSeconds).Eased(Ease.InBack))
            .OnComplete(PutAway)
            .OnComplete(onCompleted);
    }

    protected override void WhenCreated()
    {
        s_instance.Value = this;
        PutAway();
    }

    private void PutAway()
    {
        container.Hide();
        container.SetActive(false);
    }
}
