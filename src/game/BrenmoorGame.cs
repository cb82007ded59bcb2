namespace Brenmoor.Game;

/// <summary>The game as the engine sees it: its scenes, and what must be in place before the first of them.</summary>
public sealed class BrenmoorGame : IGame
{
    // Read once: every analytics line names it, and reading an assembly's name is slow.
    public static string Version { get; } = typeof(BrenmoorGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>What a configuration file may name: the records of the A/B asset, those fetched elsewhere, and the switches.</summary>
    public static ConfigurationSchema ConfigurationSchema => new(
        [
            .. typeof(ABTestHandlerSO).GetFields()
                .Where(member => member.DeclaringType == typeof(ABTestHandlerSO) && member.FieldType != typeof(GlobalBool))
                .Select(member => member.FieldType),
            typeof(ABTestName),
            typeof(PlaneModeConfig),
        ],
        ABTestHandlerInterfaceSO.SwitchNames);

    public IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new("Bootstrap", BootstrapScene.Build),
        new("StartUp", StartUpScene.Build),
        new("Interface", InterfaceScene.Build),
        new("Game", GameScene.Build),
        new("LevelBuilder", LevelBuilderScene.Build),
    ];

    public void Launch()
    {
        Catalogue.Current.Publish();
        BinaryPrefs.RunOnStart();
    }
}
