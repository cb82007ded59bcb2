namespace Brenmoor.Game.UI;

public static class Const
{
    public enum COLOR_THEME
    {
        DARK,
        SEPIA,
        LIGHT,
    }
}

/// <summary>The stored colour theme. It is published by <see cref="InitThemeManager"/>.</summary>
public sealed class ThemeManager : SOSingleton<ThemeManager>
{
    private const string ThemeKey = "COLOR_THEME";

    /// <summary>A component that listens here needs no unsubscribing: it is dropped when it is destroyed.</summary>
    public readonly Signal onThemeUpdated = [];

    public static int defaultTheme => ABTestHandlerSO.instance.themeColorRemoteSettings.defaultColorTheme;

    public Const.COLOR_THEME CurrentTheme
    {
        get => (Const.COLOR_THEME)Engine.Current.Prefs.GetInt(ThemeKey, defaultTheme);
        set
        {
            if (value != CurrentTheme)
            {
                Engine.Current.Prefs.SetInt(ThemeKey, (int)value);
                onThemeUpdated.Invoke();
            }
        }
    }

    public override void INIT() { }
}
