/*
 * Shows a theme's colour, with a border if it is the current one; Init has to run before Select,
 * which stores the theme kept there.
 */
namespace Brenmoor.Game.UI;

/// <summary>One swatch of the theme picker.</summary>
public sealed class ThemeUIElement : Component
{
    public required Image themeBgImage;
    public required Node selectedBorderImage;
    public required Button button;

    private Const.COLOR_THEME _theme;

    public void Init(Const.COLOR_THEME theme, Color color)
    {
        (_theme, themeBgImage.Color) = (theme, color);
        Node.Name = $"Theme {theme}";
        selectedBorderImage.SetActive(theme == ThemeManager.instance.CurrentTheme);
    }

    public void Select()
    {
        selectedBorderImage.SetActive(true);
        // Another theme is saved and announced to the listeners; the current one changes nothing.
        ThemeManager.instance.CurrentTheme = _theme;
    }

    public void Deselect() => selectedBorderImage.SetActive(false);
}
