namespace Brenmoor.Game.UI;

/// <summary>The loud colours that a settings asset has until the catalogue gives it the <see cref="Palette"/>'s.</summary>
internal static class Primaries
{
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Magenta = new(1, 0, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
}
