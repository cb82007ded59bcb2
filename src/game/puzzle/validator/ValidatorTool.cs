namespace Brenmoor.Game.Puzzle;

/// <summary>The validator as a program for the engine: one scene, with no more of the game than a level needs to be built and hinted.</summary>
public sealed class ValidatorTool : IGame
{
    public IReadOnlyList<SceneDefinition> Scenes { get; } = [new("Validator", Build)];

    public void Launch() => Catalogue.Current.Publish();

    private static IEnumerable<Node> Build() =>
    [
        CameraLayout.Rig(Catalogue.Current),
        BoardLayout.Factory(),
        GameManagerLayout.Links(Catalogue.Current),
        Canvas.Create("Progress", CanvasOrder.Hud).Holding(Ui.Value("", 60).At(Anchor.Top, 0, -235).Giving(out Label levelText)),
        new Node("World").Holding(new Node("Validator").With(new LevelValidator { levelsToValidate = int.MaxValue, levelText = levelText })),
    ];
}
