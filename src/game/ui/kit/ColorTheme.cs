namespace Brenmoor.Game.UI;

/// <summary>An asset that stands for a theme. The colours themselves are in <see cref="Palette"/>.</summary>
public sealed class ColorTheme;
