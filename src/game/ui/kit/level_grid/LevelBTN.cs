/*
 * Sets up one level's button from the player's progression. LoadLevel then hides the main menu and
 * starts the level number that Init stored, so Init has to come first.
 */
using System.Globalization;

namespace Brenmoor.Game.UI;

/// <summary>The button of one level in a <see cref="LevelSelect"/>.</summary>
public sealed class LevelBTN : Component
{
    public Node? star;
    public Image? bossIcon;
    public Label? btnText;
    public int level;

    /// <param name="levelNumber">Counted from 0.</param>
    public void Init(int levelNumber)
    {
        var reached = CurrentLevel.instance.GetLevelProgression();
        level = levelNumber + 1;
        btnText?.Text = level.ToString(CultureInfo.InvariantCulture);
        // With a progression of 5, levels 1 to 5 can be pressed, but only 1 to 4 get the star.
        Node.Get<Button>().Interactable = level <= reached;
        star?.SetActive(level < reached);
        bossIcon?.Node.SetActive(level % GameManager.BossFrequency == 0);
    }

    public void LoadLevel()
    {
        MainMenu.instance?.Hide();
        GameManager.instance?.LoadLevel(level);
    }
}
