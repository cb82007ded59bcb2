namespace Brenmoor.Game.Tools;

/// <summary>Shows a colour that is typed in hexadecimal as a swatch.</summary>
public sealed class CreativeInputColor : Component
{
    public required Image backgroundImage;
    public required Label currentColor;

    /// <summary>Null while nothing is typed.</summary>
    public Color? Entered => currentColor.Text.Length > 0 ? GetColorFromString(currentColor.Text) : null;

    /// <summary>White for a text that is no colour.</summary>
    public static Color GetColorFromString(string color) => Color.FromHtml("#" + color.Replace("#", "")) ?? Color.White;

    public void UpdateColor(string color) => backgroundImage.Color = GetColorFromString(color);

    protected override void WhenStarted() => backgroundImage.Color = Entered ?? backgroundImage.Color;
}
