namespace Brenmoor.Game.UI;

/// <summary>Publishes the theme, and keeps the window's backdrop and the services' own screens in its colours.</summary>
public sealed class InitThemeManager : CRMonoBehaviour
{
    public required ThemeManager themeManager;

    protected override void WhenCreated()
    {
        ThemeManager.instance = themeManager;
        themeManager.onThemeUpdated.Add(ShareColors);
        ShareColors();
    }

    private void ShareColors()
    {
        Engine.Renderer.Backdrop = Palette.Background.Current;
        Engine.Services.Style = new ServiceStyle(
            Palette.Surface.Current, Palette.Cell.Current, Palette.Ink.Current, Palette.SoftInk.Current, Palette.Action);
    }
}
