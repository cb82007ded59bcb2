namespace Brenmoor.Game.UI;

/// <summary>Lets a lasting element be seen only while the main menu, which comes and goes with the game scene, is open.</summary>
public sealed class ShownWithMainMenu : Component
{
    public required CanvasGroup group;

    protected override void AfterFrame() =>
        group.Alpha = Engine.Scenes.Active.BuildIndex == SceneIndex.Game && MainMenu.instance is { Active: true } ? 1 : 0;
}
