/*
 * Carries the build-wide settings as one asset, which the inherited INIT publishes as the shared
 * instance. Fields hold the adjustable values, and the read-only properties below them choose
 * which one callers see, taking the default name and identifier and the Android drawing option.
 * Frame rates are the one part acted on here: two FpsSettings presets are applied to the engine's
 * clock on request.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The settings of the build as a whole: its names and identifiers, its frame rates and its drawing options.</summary>
public sealed class CRTovelSettings : SOSingleton<CRTovelSettings>
{
    // Ten characters, as the store has them. The game has no account yet.
    private const string StoreAccountId = "0000000000";

    public bool enableSplashScreen;
    public Texture? ICON;
    public Sprite? SPLASHSCREEN;
    public string? _nameDefault;
    public string? _nameChina;
    public string bundleVersion = "1.0.0";
    public string bundleIdentifierDefault = "com.corvane.XXXXXXXXXXXXX";
    public string bundleIdentifierChina = "com.corvane.XXXXXXXXXXXXX.china";
    public string iOS_appId = "";
    public string? remoteConfigEnvironmentId;
    public string? remoteConfigEnvironmentName;

    /// <summary>When false, the engine keeps its own frame rate.</summary>
    public bool overrideFpsSettings = true;
    public FpsSettings _60fps = new();
    /// <summary>
    /// One physics step to a frame, about 0.033. The f matters: 1 / 30 in whole numbers would be 0.
    /// </summary>
    public FpsSettings _30fps = new() { targetFrameRate = 30, fixedDeltaTime = 1 / 30f };

    public bool enableMTRendering_iOS = true;
    public bool enableMTRendering_Android;
    public bool enableDepthBuffer_iOS;
    public bool enableDepthBuffer_Android;
    public int antiAliasing;
    public int anisotropicFiltering;
    public int shadowCascades;
    public int masterTextureLimit = 1;

    public LanguageTextInEditor CurrentLanguage { get; set; }

    public string? _name => _nameDefault;

    public string? NameDefault => _nameDefault;

    public string bundleId => bundleIdentifierDefault;

    public string appId => bundleIdentifierDefault;

    public string iOSAppId => iOS_appId;

    public APPSTORE_ACCOUNT APPSTORE_ACCOUNT => APPSTORE_ACCOUNT.HESTRA;

    public string appStoreAccountId => StoreAccountId;

    public bool enableDepthBuffer => enableDepthBuffer_Android;

    public bool isChina => false;

    public static bool TypeExists(string[] types) => false;

    /// <summary>
    /// An old device gets the 30 preset and others the 60 one. With overrideFpsSettings off,
    /// neither is applied.
    /// </summary>
    public void SetFpsSettigns(bool isOldDevce)
    {
        if (overrideFpsSettings)
        {
            (isOldDevce ? _30fps : _60fps).Apply(Engine.Current.Time);
        }
    }

    /// <summary>
    /// Does not ask overrideFpsSettings, so it changes the rate even where SetFpsSettigns would
    /// leave it alone.
    /// </summary>
    public void Force60FPS() => _60fps.Apply(Engine.Current.Time);

    public void EnableCRTOVEL_ADS() { }

    public void _OnAfterDeserialize() { }
}

public enum APPSTORE_ACCOUNT
{
    HESTRA,
}

public enum LanguageTextInEditor
{
    /// <summary>
    /// The first member has the value 0, which makes English the starting CurrentLanguage.
    /// </summary>
    English,
    French,
    Japanese,
    Chinese,
    German,
    Portugese,
    Spanish,
    Italian,
    Russian,
    Korean,
    Indonesian,
    Hindi,
    Hebrew,
    Arabic,
}
