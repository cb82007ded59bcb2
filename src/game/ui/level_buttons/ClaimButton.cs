namespace Brenmoor.Game.UI;

/// <summary>A reward popup's button. It pops in to twice its own size, so a layout halves its parent or its measures.</summary>
public abstract class ClaimButton : Component
{
    private const float ShownScale = 2;
    private const float PopSeconds = 0.3f;

    public required CanvasGroup canvasGroup;
    public required Image imageOutline;
    public required Image imageMain;
    public required Label text;

    public virtual void Setup() => canvasGroup.AllowTouches(true);

    public virtual void Show()
    {
        Node.Scaled(0).SetActive(true);
        canvasGroup.PopIn(ShownScale, PopSeconds);
    }

    public void Hide() => canvasGroup.PopOut(PopSeconds).OnComplete(() => Node.SetActive(false));

    protected override void WhenStarted() => Setup();
}

public sealed class UIButtonClaim : ClaimButton
{
    /// <summary>The look without a video.</summary>
    public Image? imageMainNoRV;

    public override void Setup()
    {
        var settings = ButtonRvClaimSettings.instance;
        (imageOutline.Color, text.Color, imageMain.Color) =
            (settings.buttonRvCLaimOulineColor, settings.buttonRvCLaimTextColor, settings.buttonRvCLaimMainColor);
        base.Setup();
    }

    public override void Show()
    {
        imageMain.Node.SetActive(true);
        imageMainNoRV?.Node.SetActive(false);
        base.Show();
    }
}
