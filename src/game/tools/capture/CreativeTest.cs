namespace Brenmoor.Game.Tools;

/// <summary>Dresses the game scene for filming: its background, its fog and a marker for the thumb.</summary>
public sealed class CreativeTest : Component
{
    public required Node panel;
    public required Node playerTrackingPoint;

    public void HideFog(bool hide)
    {
        GameManager.instance?.fogGradientEffect.Node.SetActive(!hide);
        GameManager.instance?.fogImage.Node.SetActive(!hide);
    }

    /// <param name="hideFog">Counts only along with a <paramref name="fog"/> colour.</param>
    public void ChangeGradientColors(Color? top, Color? bottom, Color? fog, bool hideFog)
    {
        if (GameManager.instance is not { _canvasBackground: var background } manager)
        {
            return;
        }

        background.SetColor(top ?? background.gradientEffect.Top, bottom ?? background.gradientEffect.Bottom);
        background.SetActive(true);
        if (fog is { } color)
        {
            manager.fogImage.Color = manager.fogGradientEffect.Bottom = color;
            manager.fogGradientEffect.Top = color.WithAlpha(0);
            manager.fogGradientEffect.Node.SetActive(!hideFog);
        }
    }

    public void ShowThumbTracking(bool showThumb) => playerTrackingPoint.SetActive(showThumb);
}
