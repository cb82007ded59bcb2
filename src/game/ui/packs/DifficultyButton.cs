namespace Brenmoor.Game.UI;

/// <summary>A difficulty pack: a level list of its own with its own stored progress, and the button that plays it.</summary>
public sealed class DifficultyButton : Component
{
    public required string levelListName;
    public required Button button;
    public required Label titleText;
    public required Node lockIcon;
    public required Label descriptionText;
    public required ThemeColor unlockedTextColor;
    public required ThemeColor lockedTextColor;

    /// <summary>Whether an unlocked pack's texts are white in the dark theme.</summary>
    public bool colorizeWithTheme;

    /// <summary>How many levels must be completed, in all, before the pack opens.</summary>
    public int UnlockedAfterLevel { get; private set; }

    private static DifficultySelectionMenu Menu => MainMenu.instance!.DifficultySelectionMenu;

    public string PlayerPrefCurrentLevelId() => levelListName + "_CURRENT_LEVEL";

    public string PlayerPrefUnlockedId() => levelListName + "_UNLOCKED";

    public string PlayerPrefHintId() => "GIVE_HINT_" + levelListName;

    public string PlayerPrefKeyId() => "GIVE_KEY_" + levelListName;

    public int ModeCurrentLevel() => Engine.Prefs.GetInt(PlayerPrefCurrentLevelId(), 1);

    public void SetModeCurrentLevel(int level) => Store(PlayerPrefCurrentLevelId(), level);

    /// <summary>Whether the player has been told that the pack is open.</summary>
    public bool IsUnlocked() => Engine.Prefs.GetInt(PlayerPrefUnlockedId(), -1) > 0;

    public void SetUnlocked() => Store(PlayerPrefUnlockedId(), 1);

    public void Setup(int unlockedAfterLevel)
    {
        UnlockedAfterLevel = unlockedAfterLevel;
        var unlocked = unlockedAfterLevel < Menu.CountTotalLevelsCompleted();
        Paint(titleText, unlocked ? unlockedTextColor : lockedTextColor, unlocked);
        Paint(descriptionText, lockedTextColor, unlocked);
        UpdateText(unlocked);
        lockIcon.SetActive(!unlocked);
        button.Interactable = unlocked;
    }

    public void UpdateText(bool unlocked) => descriptionText.Text = unlocked
        ? CRLocalizationManager.Translate("Level {0}", ModeCurrentLevel())
        : CRLocalizationManager.Translate("Play {0} more levels to unlock", UnlockedAfterLevel - Menu.CountTotalLevelsCompleted() + 1);

    public void OnClick() => Menu.OnDifficultySelected(this);

    public void Translate() { }

    private void Paint(Label text, ThemeColor color, bool unlocked) =>
        text.Node.Get<ColorizeWithTheme>().Use(unlocked && colorizeWithTheme ? color with { Dark = Color.White } : color);

    private void Store(string key, int value)
    {
        Engine.Prefs.SetInt(key, value);
        Engine.Prefs.Save();
    }
}
