/*
 * Creates one swatch per theme, then opens, closes and hides the picker. The button toggles the
 * popup, a touch beside it or a choice closes it, and OnGameStarted shows or hides the container
 * around it all. The chosen swatch stores the theme itself; this class only moves the selection.
 */
namespace Brenmoor.Game.UI;

/// <summary>The theme picker: a button that opens a row of swatches.</summary>
public sealed class ThemeButtonContainer : Component
{
    private readonly List<ThemeUIElement> _themeElements = [];

    public required Node themePopupContainer;
    public required Node popupCursor;

    /// <summary>Catches a touch anywhere beside the open popup.</summary>
    public required Node bgHidePopup;
    public required ThemeUIElement themeElementPrefab;
    public required IReadOnlyDictionary<Const.COLOR_THEME, Color> colors;
    public required Node container;

    public void Show() => container.SetActive(ABTestHandlerSO.instance.themeColorRemoteSettings.Activated);

    public void Hide()
    {
        // Closed as well, so that the next Show brings back the button without an open popup.
        HideThemeSelectionPopup();
        container.SetActive(false);
    }

    public void OnGameStarted(bool isStarted)
    {
        if (isStarted)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void ShowThemeSelectionPopup() => SetPopupOpen(!themePopupContainer.IsActive);

    public void HideThemeSelectionPopup() => SetPopupOpen(false);

    public void OnThemeElementClicked(ThemeUIElement element)
    {
        // No field remembers the last choice, so all borders are cleared. This has to come before
        // Select, or the new border would go too.
        _themeElements.ForEach(static swatch => swatch.Deselect());
        element.Select();
        HideThemeSelectionPopup();
    }

    protected override void WhenCreated()
    {
        foreach (var theme in Enum.GetValues<Const.COLOR_THEME>())
        {
            var element = themeElementPrefab.Instantiate(themePopupContainer);
            // The dictionary needs an entry for each enum value, or this lookup throws.
            element.Init(theme, colors[theme]);
            element.button.Clicked.Add(this, () => OnThemeElementClicked(element));
            _themeElements.Add(element);
        }

        HideThemeSelectionPopup();
    }

    private void SetPopupOpen(bool isOpen)
    {
        themePopupContainer.SetActive(isOpen);
        popupCursor.SetActive(isOpen);
        bgHidePopup.SetActive(isOpen);
    }
}
