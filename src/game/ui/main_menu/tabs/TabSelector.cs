/*
 * Animates one tab between its two states. OnSelected and OnDeselected let only a real change
 * through to Become, which tweens the width, icon height and icon scale, and switches the colour,
 * label and disc at once. UpdateTheme picks the background from _selected; it runs at creation, at
 * each change of state and on each theme update.
 */
namespace Brenmoor.Game.UI;

/// <summary>A tab button. The selected one is twice as wide, shows its label and lifts its icon onto a disc.</summary>
public sealed class TabSelector : Component
{
    private const float Duration = 0.25f;
    private const int IconLift = 80;

    private static readonly Color s_highlight = new(0.05f, 0.05f, 0.05f, 0.05f);

    public required Button button;
    public required LayoutElement layoutElement;
    public Node? separatorRight;
    public Node? separatorLeft;
    public required Image backgroundImage;
    public required Label selectorText;
    public required Node icon;

    /// <summary>What covers the plain icon while the tab is selected.</summary>
    public required Node selectedIcon;

    // A ColorizeWithTheme on the tab's own node takes the place of these two.
    public ThemeColor _selectedColor = Palette.Cell;
    public ThemeColor _defaultColor = Palette.Surface;

    private bool _selected;
    private float _iconAnchoredY;

    public void OnSelected(bool tween = true)
    {
        if (!_selected)
        {
            icon.SetScale(1);
            Become(selected: true, tween);
        }
    }

    public void OnDeselected()
    {
        // MultiTabCanvas deselects all the other tabs at every selection. Without this check,
        // icons already at rest would jump up and drop again each time.
        if (_selected)
        {
            Become(selected: false, tween: true);
        }
    }

    public void UpdateTheme()
    {
        if (Node.Find<ColorizeWithTheme>() is { } theme)
        {
            (_defaultColor, _selectedColor) = (theme.currentColor, theme.currentColor + s_highlight);
        }

        backgroundImage.Color = (_selected ? _selectedColor : _defaultColor).Current;
    }

    protected override void WhenCreated()
    {
        _iconAnchoredY = icon.AnchoredPosition.Y;
        UpdateTheme();
        ThemeManager.instance.onThemeUpdated.Add(UpdateTheme);
    }

    private void Become(bool selected, bool tween)
    {
        // Set before UpdateTheme is called below, which reads it to choose the colour.
        _selected = selected;
        this.KillTweens();
        this.TweenValue(layoutElement.Flex, selected ? 2 : 1, Duration, flex => layoutElement.Flex = flex);
        // The lift runs between fixed ends, 0 to 80 or back, wherever the icon stands, while width
        // and scale go on from their present values.
        this.TweenCount(selected ? 0 : IconLift, selected ? IconLift : 0, Duration, Lift);
        this.TweenValue(icon.LocalScale.X, selected ? 1.25f : 1, Duration, icon.SetScale);
        if (!tween)
        {
            this.KillTweens(complete: true);
        }

        UpdateTheme();
        selectorText.Node.SetActive(selected);
        selectedIcon.SetActive(selected);
    }

    /// <summary>
    /// Counts from the height read at creation, so successive lifts do not add up.
    /// </summary>
    private void Lift(int offset) => icon.AnchoredPosition = icon.AnchoredPosition with { Y = _iconAnchoredY + offset };
}
