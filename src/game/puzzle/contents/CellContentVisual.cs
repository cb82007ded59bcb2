/*
 * Holds the pictures that cell contents show and hide by switching their node on or off. The
 * number's picture does more: it remembers which colour its correctness calls for and repaints
 * when that or the theme changes.
 */
using System.Globalization;

namespace Brenmoor.Game.Puzzle;

/// <summary>The picture of a <see cref="CellContent"/>.</summary>
public abstract class CellContentVisual : Component
{
    public bool IsDisplayed => Node.IsActive;

    public void Display(bool isShown) => Node.SetActive(isShown);
}

public sealed class CCV_Filter : CellContentVisual;

public sealed class CCV_NumberHider : CellContentVisual;

public sealed class CCV_CellVisual : CellContentVisual
{
    public required Image m_Renderer;
    public ThemeColor m_DefaultColor = Palette.Cell;

    public void InitColor() => m_Renderer.Color = m_DefaultColor.Current;

    public void Fade(float targetAlpha, float duration) => m_Renderer.TweenAlpha(targetAlpha, duration);
}

public sealed class CCV_Number : CellContentVisual
{
    /// <summary>Above this brightness of its rectangle, as in a pixel picture, a light number would not be readable.</summary>
    private const float BrightRectangle = 0.3f;

    public required Label m_Text;
    public float m_FadeDuration = 0.25f;
    public Color m_CorrectColor = Palette.OnAccent;
    public ThemeColor m_UnCorrectColor = Palette.Ink;

    /// <summary>
    /// Null while the number is not correct, which makes Paint fall back to m_UnCorrectColor.
    /// </summary>
    private ThemeColor? _correctColorInUse;

    public void SetValueTo(int value) => m_Text.Text = value.ToString(CultureInfo.InvariantCulture);

    public void SetIsCorrect(bool isCorrect, Color? rectangle = null)
    {
        // A brightness of 0.5 is above 0.3 and gives the light theme's ink. With no rectangle
        // colour the comparison is false, and m_CorrectColor is used.
        ThemeColor? wanted = !isCorrect ? null : rectangle?.Luminance > BrightRectangle ? Palette.Ink.Light : m_CorrectColor;
        if (_correctColorInUse != wanted)
        {
            _correctColorInUse = wanted;
            Paint();
        }
    }

    public void FadeTo(float alpha) => m_Text.TweenAlpha(alpha, m_FadeDuration);

    protected override void WhenCreated()
    {
        Paint();
        ThemeManager.instance.onThemeUpdated.Add(Paint);
    }

    /// <summary>
    /// Keeps the label's present alpha, so a repaint does not undo FadeTo.
    /// </summary>
    private void Paint() => m_Text.Color = (_correctColorInUse ?? m_UnCorrectColor).Current.WithAlpha(m_Text.Alpha);
}
