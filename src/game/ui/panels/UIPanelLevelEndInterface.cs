namespace Brenmoor.Game.UI;

/// <summary>What the success and game-over panels share: a banner that slides in, and the button that leads on.</summary>
public abstract class UIPanelLevelEndInterface : UIPanelInterface
{
    protected const float BodySeconds = 0.5f;

    public required UIButtonNextLevel buttonNextLevel;
    public required UIBandeauSuccessGameOver uiBandeau;
    public required Node panelParent;
    public Action? bandeauSuccessAnimDone;

    private bool _isButtonNextHeld;

    /// <summary>Where along the banner its glint comes to rest.</summary>
    protected abstract float GlintRest { get; }

    /// <param name="s">In English.</param>
    public void SetTextButtonNext(string s) => buttonNextLevel.SetText(CRLocalizationManager.Translate(s));

    /// <summary>Without its animation the button is only made ready: it is the animation that lets it be seen and touched.</summary>
    public void ShowButtonNext(bool withAnim)
    {
        buttonNextLevel.Node.SetActive(true);
        if (withAnim)
        {
            buttonNextLevel.Show();
        }
        else
        {
            buttonNextLevel.Node.KillTweens();
            buttonNextLevel.Node.SetScale(1);
        }
    }

    public void HideButtonNext(bool withAnim)
    {
        if (withAnim)
        {
            buttonNextLevel.Hide();
        }
        else
        {
            buttonNextLevel.ForceHide();
        }
    }

    /// <summary>Hides the button, and keeps the panel's own entrance from showing it, until it is released.</summary>
    public void HoldButtonNext()
    {
        _isButtonNextHeld = true;
        HideButtonNext(withAnim: false);
    }

    /// <summary>Shows the button if it is being held.</summary>
    public void ReleaseButtonNext()
    {
        if (_isButtonNextHeld)
        {
            _isButtonNextHeld = false;
            ShowButtonNext(withAnim: true);
        }
    }

    public void OnLevelCompleted(int level, bool success, int score)
    {
        if (success)
        {
            buttonNextLevel.Setup();
            OnSuccess();
        }
        else
        {
            buttonNextLevel.SetupGameOver();
            OnGameOver();
        }
    }

    /// <summary>Puts the panel away for a new level, along with whatever it was still waiting to do.</summary>
    public virtual void Setup()
    {
        this.KillTweens();
        _isButtonNextHeld = false;
        buttonNextLevel.ForceHide();
        container.Hide();
    }

    public virtual void OnSuccess() { }

    public virtual void OnGameOver() { }

    public virtual void DoAnimPanel()
    {
        container.Show();
        panelParent.KillTweens();
        panelParent.Scaled(0).TweenScale(1, BodySeconds).Eased(Ease.OutBack);
        SlideIn(uiBandeau.text.Node, rest: 0, distance: -2000).OnComplete(() => bandeauSuccessAnimDone?.Invoke());
        SlideIn(uiBandeau.reflectImagesParent, GlintRest, distance: 1000);
        if (!_isButtonNextHeld)
        {
            buttonNextLevel.Show();
        }
    }

    public virtual void DOAnimPanelHide()
    {
        panelParent.KillTweens(complete: true);
        panelParent.TweenScale(Axis.Y, 0, BodySeconds).Eased(Ease.InBack);
    }

    protected override void WhenStarted() => container.Hide();

    protected void StyleBanner(Color textColor, float angle)
    {
        uiBandeau.text.Color = textColor;
        uiBandeau.Node.Turned(angle);
    }

    private static Tween SlideIn(Node node, float rest, float distance)
    {
        node.KillTweens();
        node.LocalPosition = new Vector3(rest + distance, 0, 0);
        return node.TweenLocalPosition(Axis.X, rest, 1).Eased(Ease.OutBack).After(0.15f);
    }
}
