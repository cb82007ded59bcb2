namespace Brenmoor.Game.UI;

/// <summary>Paints something in the current theme's colour when it starts and whenever the theme changes.</summary>
public abstract class ThemedComponent(ThemeColor colors) : CRMonoBehaviour
{
    public ThemeColor Colors { get; private set; } = colors;

    public Color colorDark => Colors.Dark;

    public Color colorSepia => Colors.Sepia;

    public Color colorLight => Colors.Light;

    public Color currentColor => Colors.Current;

    /// <summary>Takes other colours from now on.</summary>
    public void Use(ThemeColor colors)
    {
        Colors = colors;
        UpdateTheme();
    }

    public abstract void UpdateTheme();

    protected override void WhenStarted()
    {
        UpdateTheme();
        ThemeManager.instance.onThemeUpdated.Add(UpdateTheme);
    }
}

public sealed class ColorizeWithTheme(ThemeColor colors) : ThemedComponent(colors)
{
    /// <summary>The node's own graphic when neither this nor <see cref="sprite"/> is set.</summary>
    public Graphic? graphic;

    /// <summary>Painted like <see cref="graphic"/>, but keeps its own alpha.</summary>
    public Graphic? sprite;

    public override void UpdateTheme()
    {
        (graphic ?? (sprite is null ? Node.Find<Graphic>() : null))?.Color = currentColor;
        sprite?.Color = currentColor.WithAlpha(sprite.Alpha);
    }
}

public sealed class ColorizeWithThemeCamera(ThemeColor colors) : ThemedComponent(colors)
{
    public Camera? camera;

    public override void UpdateTheme() => (camera ?? Node.Find<Camera>())?.Color = currentColor;
}
