namespace Brenmoor.Game.UI;

/// <summary>Leaves a list of levels for the furthest level reached.</summary>
public sealed class ButtonBackLevelSelectCanvas : Component
{
    public void OnClicked()
    {
        var level = CurrentLevel.instance.currentLevel = CurrentLevel.instance.GetLevelProgression();
        MainMenu.instance?.Hide();
        GameManager.instance?.LoadLevel(level);
    }
}
