namespace Brenmoor.Game.UI;

/// <summary>The rig that the game's camera hangs under, with a hook for each game event that a rig might react to.</summary>
public abstract class IMainCameraParent : CRMonoBehaviour
{
    public required Camera mainCamera;
    public required CRGameEvent OnAnimCamUpgradeUICompleted;

    private Node? _inputLock;
    private Vector3? _scaleAtRest;

    /// <summary>Nothing is drawn with depth, so there is no buffer to switch.</summary>
    public virtual void DOEnableDepthBufferOnCamera() { }

    public virtual void OnGameManagerStarted() { }

    public virtual void OnGameHasStarted(bool isStarted) { }

    public virtual void OnFeverStart() { }

    public virtual void OnFeverEnd() { }

    public virtual void OnLevelCompleted(int level, bool isSucces, int score)
    {
        if (isSucces)
        {
            OnSuccess();
        }
        else
        {
            OnGameOver();
        }
    }

    public virtual void OnGameOver() { }

    public virtual void OnSuccess() { }

    public virtual void OnClickedStartButton() { }

    public virtual void OnClickedNextButton() { }

    /// <summary>Zooms in and out again. Meanwhile the lasting interface is hidden and no input is taken.</summary>
    public virtual void OnUpgradeCompetence(string? competenceUpgraded)
    {
        // A zoom that starts while another is under way begins from where the first began, or the view would stay zoomed.
        Node.KillTweens();
        _scaleAtRest ??= Node.LocalScale;
        Node.LocalScale = _scaleAtRest.Value;
        AllowInput(false);
        ShowInterface(false);
        Node.TweenSequence()
            .Append(Node.TweenScale(-0.5f, 1).Relative())
            .Append(Node.TweenScale(0.5f, 1).Relative())
            .OnComplete(() => _scaleAtRest = null)
            .OnComplete(() => ShowInterface(true))
            .OnComplete(() => this.Delay(0.1f, () =>
            {
                AllowInput(true);
                OnAnimCamUpgradeUICompleted.Raise();
            }));
    }

    // A scene change in the middle of the zoom must not leave the interface and the input off.
    protected override void WhenDestroyed()
    {
        ShowInterface(true);
        AllowInput(true);
    }

    private static void ShowInterface(bool isShown) => IMenuManager.CANVAS?.Enabled = isShown;

    // Switched-off controls still answer on a modal canvas, as the main menu is, so a catcher goes over everything as well.
    private void AllowInput(bool isAllowed)
    {
        Engine.Input.GesturesEnabled = Engine.Input.ControlsEnabled = isAllowed;
        _inputLock.IfAlive()?.Destroy();
        _inputLock = isAllowed ? null : Engine.Scenes.Add(
            Canvas.Create("Input lock", CanvasOrder.Fade, isModal: true).Holding(new Node("Catcher").Stretched().With(new TouchArea())));
    }
}

public sealed class MainCameraParent : IMainCameraParent
{
    private static readonly PerRun<MainCameraParent?> s_instance = new();

    public static MainCameraParent? instance => s_instance.Value;

    protected override void WhenCreated() => s_instance.Value = this;
}
