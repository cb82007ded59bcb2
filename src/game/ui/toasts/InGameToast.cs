namespace Brenmoor.Game.UI;

/// <summary>A small popup over the game that stays until one of its buttons is pressed. Only the first of each kind is kept.</summary>
public abstract class InGameToast<T> : CRMonoBehaviour
    where T : InGameToast<T>
{
    private const float OpenSeconds = 0.15f;

    private static readonly PerRun<T?> s_instance = new();

    public required Node container;
    public required Node panel;
    public required CanvasGroup canvasGroup;
    public required Label text;

    public static T? instance => s_instance.Value;

    protected override void WhenCreated()
    {
        container.SetActive(false);
        if ((s_instance.Value ??= (T)this) != this)
        {
            Node.Destroy();
        }
    }

    protected void Open(string message)
    {
        container.SetActive(true);
        canvasGroup.KillTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.TweenAlpha(1, OpenSeconds).InRealTime();
        panel.KillTweens();
        panel.LocalScale = new Vector3(0.01f, 1, 1);
        panel.TweenScale(Axis.X, 1, OpenSeconds).InRealTime();
        text.Text = message;
    }
}
