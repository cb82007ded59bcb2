namespace Brenmoor.Game.UI;

/// <summary>The punch of a pressed button, during which the button is locked. A layout binds the click to <see cref="OnClicked"/>.</summary>
public class ButtonAnimation : Component
{
    private Vector3 defaultLocalScale;
    private Tween? twenner;

    private Button? button => Node.Find<Button>();

    protected virtual bool PlaysHaptic => true;

    public void OnClicked()
    {
        if (PlaysHaptic)
        {
            Engine.Services.Haptics.Play(HapticKind.LightImpact);
        }

        if (twenner is not null)
        {
            Node.KillTweens();
        }

        twenner = Node.TweenScale(defaultLocalScale * 0.85f, 0.1f).Looping(2, LoopKind.Yoyo).InRealTime()
            .OnStart(SetNonInterectable).OnComplete(EndPunch);
    }

    public void SetInterectable() => SetUsable(true);

    public void SetNonInterectable() => SetUsable(false);

    public void OnGameStart() => button?.Interactable = false;

    public void OnGameOver() => button?.Interactable = true;

    public void OnUpdateWorldBuilder(int level) { }

    protected override void WhenCreated() => defaultLocalScale = Node.LocalScale;

    protected override void WhenEnabled()
    {
        if (twenner is not null)
        {
            Node.KillTweens();
            EndPunch();
        }
    }

    protected override void EachFrame()
    {
        // A restart kills every tween, and must not leave a lasting button small and locked.
        if (twenner is { IsActive: false })
        {
            EndPunch();
        }
    }

    private void EndPunch()
    {
        SetInterectable();
        Node.LocalScale = defaultLocalScale;
        twenner = null;
    }

    private void SetUsable(bool isUsable)
    {
        button?.Interactable = isUsable;
        button?.Enabled = isUsable;
    }
}
