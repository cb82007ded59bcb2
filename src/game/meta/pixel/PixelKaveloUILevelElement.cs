/*
 * Displays one puzzle's name, picture, lock and check mark, and carries out playing or unlocking
 * it. Init must come first, since the stored keys and the level are found through the names it
 * sets. Progress is read from the preferences each time, so cards of the same puzzle agree once
 * Setup has run on them.
 */
namespace Brenmoor.Game.Meta;

/// <summary>The card of one pixel puzzle. What it shows is stored under the name of the puzzle's template.</summary>
public sealed class PixelKaveloUILevelElement : Component
{
    public required Label levelNameText;
    public required Node lockImage;
    public required Node checkMark;
    public required Node selected;
    public required Button button;
    public required Image iconPixel;

    private string levelName = "";

    public string PrefabName { get; private set; } = "";

    public string Path { get; private set; } = "";

    public bool isSelected { get => selected.IsActive; set => selected.SetActive(value); }

    public Level LevelTemplate => Engine.Assets.Load<Level>(Path)!;

    /// <summary>
    /// A template named "Cat" is stored as "Cat_UNLOCK"; renaming a template would lock its puzzle
    /// again for players who had opened it.
    /// </summary>
    private string UnlockKey => PrefabName + "_UNLOCK";

    public void Init(Sprite? sprite, string name, string prefabName, string path)
    {
        (iconPixel.Sprite, levelName, PrefabName, Path) = (sprite, name, prefabName, path);
        levelNameText.Text = CRLocalizationManager.Translate(name);
        Setup();
    }

    public void Init(PixelKaveloUILevelElement other) => Init(other.iconPixel.Sprite, other.levelName, other.PrefabName, other.Path);

    public bool isUnlocked() => Engine.Prefs.GetBool(UnlockKey);

    public bool isCompleted() => Engine.Prefs.GetBool(PrefKeys.Completed(PrefabName));

    public void Setup()
    {
        lockImage.SetActive(!isUnlocked());
        checkMark.SetActive(isCompleted());
    }

    public void OnClicked()
    {
        // Marks this card only; clearing the mark on the others is the page's part.
        isSelected = true;
        Setup();
    }

    /// <summary>Plays the puzzle or, while it is locked, unlocks it: with a key, or without one for a video.</summary>
    public void OnClickedPlayUnlockButton(Action? onComplete = null)
    {
        if (isUnlocked())
        {
            MainMenu.instance?.Hide();
            // Hands over the same key that isCompleted reads, which ties the level's result to
            // this card.
            GameManager.instance?.LoadLevel(LevelTemplate, GameMode.PixelPuzzle, PrefKeys.Completed(PrefabName));
            Finish();
        }
        else if (KeyBrenmoorManager.instance is { keyAmount: > 0 } keys)
        {
            // Unlocking does not start the puzzle; that takes another click.
            keys.Use1Key();
            Unlock(isPaid: true);
        }
        else
        {
            // Unlock receives whether the video earned the reward. On false the card stays locked
            // and onComplete is not called.
            CRTovel.ShowRewardedVideo(Unlock, "Default");
        }

        void Unlock(bool isPaid)
        {
            if (isPaid)
            {
                DOUnlock();
                Finish();
            }
        }

        void Finish()
        {
            Setup();
            onComplete?.Invoke();
        }
    }

    public void DOUnlock()
    {
        Engine.Prefs.SetBool(UnlockKey, true);
        // Saved at once, so that an unlock already paid for survives the game being closed.
        Engine.Prefs.Save();
        SoundManager.PlayFX(SoundFX.Unlock);
    }
}
