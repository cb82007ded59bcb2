/*
 * Checks where colours come from: the level palettes of ColorManager, which paint shared
 * materials, and the stored theme, which paints graphics through ColorizeWithTheme. The palette
 * test builds a manager by hand with four made-up palettes, while the theme test places nodes on
 * the inherited Stage and switches ThemeManager while they are live.
 */
namespace Brenmoor.Game.Tests.UI;

public class PaletteTests : InterfaceStage
{
    private const string NumberOff = ColorManager.NumberOff;

    /// <summary>
    /// With a positive frequency the palette is (level - 1) / frequency, wrapped at four: at 5,
    /// level 16 gives 3 and level 21 gives 0 again. A frequency of -1 changes palette at each
    /// level, and 0 stays on the first. A forced value other than -1 wins over the level and wraps
    /// too, so 6 gives 2.
    /// </summary>
    [Theory]
    [InlineData(5, -1, new[] { 1, 5, 6, 10, 16, 20, 21 }, new[] { 0, 0, 1, 1, 3, 3, 0 })]
    [InlineData(-1, -1, new[] { 1, 3, 4, 5, 6 }, new[] { 0, 2, 3, 0, 1 })]
    [InlineData(0, -1, new[] { 1, 9, 40 }, new[] { 0, 0, 0 })]
    [InlineData(5, 0, new[] { 1, 6, 20 }, new[] { 0, 0, 0 })]
    [InlineData(-1, 6, new[] { 1, 2 }, new[] { 2, 2 })]
    public void Each_level_takes_the_palette_of_its_group_and_paints_only_the_names_that_palette_has(
        int frequency, int forced, int[] levels, int[] palettes)
    {
        Stage.Engine.MakeCurrent();
        var (numbers, firstOnly) = (new Material("Numbers", Color.Black), new Material("First only", Color.Black));
        // The NumberOff list has a second entry built without a material, which SetColors has to
        // get past.
        var manager = new ColorManager
        {
            changeColorFrequency = new("Frequency") { value = frequency },
            forceColor = forced,
            levelColors = [.. Enumerable.Range(0, 4).Select(i => new IColorManager.LevelColors(Shades(i)))],
            dicoKeyMat = { [NumberOff] = [new(numbers), new()], ["first"] = [new(firstOnly)] },
        };

        foreach (var (level, palette) in levels.Zip(palettes))
        {
            manager.SetColors(level);
            Assert.Equal((Shade(palette), Shade(palette)), (manager.GetColor(level, NumberOff), numbers.Color));
            Assert.Equal(palette == 0, manager.ContainsColor(palette, "first"));
        }

        // Only palette 0 has the name "first", so its material keeps that shade through later
        // palettes, and stays black when palette 0 never comes up, as with the forced 6.
        Assert.Equal(palettes.Contains(0) ? Shade(0) : Color.Black, firstOnly.Color);
    }

    [Fact]
    public void A_themed_graphic_follows_the_stored_theme_at_once_and_takes_the_dark_colours_for_one_it_does_not_know()
    {
        var colours = new ThemeColor(Color.Hex(0x111111), Color.Hex(0x222222), Color.Hex(0x333333));
        // No theme has the number 7, so the dark colours are expected until a theme is chosen.
        Stage.Engine.Prefs.SetInt("COLOR_THEME", 7);
        var (plain, faint) = (new Image(), new Image(color: Color.White.WithAlpha(0.4f)));
        Stage.Add(new Node("Plain").With(plain, new ColorizeWithTheme(colours)));
        // This graphic starts at 40 per cent opacity, and a theme may replace its colour but not
        // its alpha.
        Stage.Add(new Node("Faint").With(faint, new ColorizeWithTheme(colours) { sprite = faint }));
        Stage.Step();
        Assert.Equal((colours.Dark, colours.Dark.WithAlpha(0.4f)), (plain.Color, faint.Color));

        Stage.Engine.Run(() => ThemeManager.instance.CurrentTheme = Const.COLOR_THEME.LIGHT);

        Assert.Equal((colours.Light, colours.Light.WithAlpha(0.4f)), (plain.Color, faint.Color));
        Assert.Equal(2, Stage.Engine.Prefs.GetInt("COLOR_THEME"));
    }

    /// <summary>
    /// Red grows by a quarter per palette, so the four shades differ from one another and from the
    /// black the materials start with.
    /// </summary>
    private static Color Shade(int palette) => new(palette / 4f, 0.5f, 1);

    private static Dictionary<string, Color> Shades(int palette) =>
        palette == 0 ? new() { [NumberOff] = Shade(0), ["first"] = Shade(0) } : new() { [NumberOff] = Shade(palette) };
}
