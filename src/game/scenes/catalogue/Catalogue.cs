namespace Brenmoor.Game.Scenes;

/// <summary>
/// The assets of one run: events, global values, settings and templates. Layouts take their references from here.
/// An asset that refers to others is made on first use, so the order of the declarations does not matter.
/// </summary>
public sealed partial class Catalogue
{
    private static readonly PerRun<Catalogue> s_current = new(() => new Catalogue());

    private Catalogue() { }

    public static Catalogue Current => s_current.Value;

    /// <summary>The settings assets, in the order in which they are initialised.</summary>
    public IReadOnlyList<SOSSingletonBase> Settings =>
    [
        buildSettings,
        globalVariables,
        .. InterfaceSettings,
        abTests,
        levelManager,
        currentLevel,
        score,
        bestScore,
        cumulatedScore,
        analyticsEventValidator,
        nicknameManager,
        upgradeSettings,
        colorManager,
    ];

    /// <summary>Publishes the settings assets and files those that are loaded by name.</summary>
    public void Publish()
    {
        var engine = Engine.Current;
        ThemeManager.instance = themeManager;
        foreach (var asset in Settings)
        {
            asset.INIT();
        }

        engine.Assets.Set(ResourceNames.ToastData, new ToastData());
        engine.Assets.Set(ResourceNames.PublisherSettings, engine.Services.Publisher.Settings);
        engine.Assets.Set(ResourceNames.TuneSettings, tuneSettings);
        engine.Assets.Set(ResourceNames.IsLevelBonus, IS_LEVEL_BONUS);
        engine.Assets.AddLoader(LoadLevel);
    }
}
