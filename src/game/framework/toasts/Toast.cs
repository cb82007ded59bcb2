namespace Brenmoor.Game.Framework;

/// <summary>One message that fades in, stays and fades out, all in real time.</summary>
public sealed class Toast : Component
{
    private const float AlphaPerSecond = 10;

    /// <summary>Called when the toast has faded out, or has gone early with its scene.</summary>
    public Action? OnToastHide;

    private Label? m_MessageTxt;

    public string Message { get => m_MessageTxt?.Text ?? ""; set => m_MessageTxt?.Text = value; }

    public void Init(CanvasGroup group, Label text, float duration)
    {
        m_MessageTxt = text;
        group.Alpha = 0;
        StartRoutine(Show(group, duration));
    }

    protected override void WhenDestroyed() => OnToastHide?.Invoke();

    private IEnumerable<Wait> Show(CanvasGroup group, float duration)
    {
        while (group.Alpha < 1)
        {
            group.Alpha += AlphaPerSecond * Engine.Time.RealDelta;
            yield return Wait.NextFrame;
        }

        yield return Wait.RealSeconds(duration);
        while (group.Alpha > 0)
        {
            group.Alpha -= AlphaPerSecond * Engine.Time.RealDelta;
            yield return Wait.NextFrame;
        }

        Node.Destroy();
    }
}
