namespace Brenmoor.Game.UI;

/// <summary>
/// Lets a lasting counter be seen only while the main menu, which comes and goes with the game scene, is open.
/// Until the keys have their counter, it moves up into the gap.
/// </summary>
public sealed class ShownWithMainMenu : Component
{
    private const float CounterPitch = 210;

    public required CanvasGroup group;

    protected override void AfterFrame()
    {
        group.Alpha = Engine.Scenes.Active.BuildIndex == SceneIndex.Game && MainMenu.instance is { Active: true } ? 1 : 0;
        Node.AnchoredPosition = new Vector2(KeyBrenmoorManager.instance is { container.IsActive: true } ? 0 : CounterPitch, 0);
    }
}
