/*
 * Names the sound effects as string constants and gathers them in one list, which
 * SoundLayout.Dictionary walks to build a pooled template for each name.
 */
namespace Brenmoor.Game.Framework;

/// <summary>The names of the sound effects.</summary>
public static class SoundFX
{
    /// <summary>
    /// The text of a constant is both its key in the template dictionary and its file name, so this
    /// one plays sounds/MAGIC_SPELL.wav. Changing a value means renaming the sound file too.
    /// </summary>
    public const string MAGIC_SPELL = "MAGIC_SPELL";
    public const string SOUND_COIN = "SOUND_COIN";
    public const string SOUND_FANFARE = "SOUND_FANFARE";
    public const string SOUND_GIFT_AWARDED = "SOUND_GIFT_AWARDED";
    public const string SOUND_ONE_NOTE_UI_KEY = "SOUND_ONE_NOTE_UI_KEY";
    public const string SOUND_THREE_NOTES_UI_KEY = "SOUND_THREE_NOTES_UI_KEY";
    public const string SOUND_TWO_NOTES_UI_KEY = "SOUND_TWO_NOTES_UI_KEY";
    public const string SOUND_UPGRADE = "SOUND_UPGRADE";
    public const string TilePlaced = "TilePlaced";
    public const string LevelSuccess = "LevelSuccess";
    public const string Hint = "Hint";
    public const string ButtonClicked = "ButtonClicked";
    public const string Release = "Release";
    public const string Unlock = "Unlock";

    /// <summary>
    /// A constant missing from this list gets no template, and PlayFX then returns null for it.
    /// </summary>
    public static IReadOnlyList<string> All =>
    [
        MAGIC_SPELL, SOUND_COIN, SOUND_FANFARE, SOUND_GIFT_AWARDED, SOUND_ONE_NOTE_UI_KEY, SOUND_THREE_NOTES_UI_KEY, SOUND_TWO_NOTES_UI_KEY,
        SOUND_UPGRADE, TilePlaced, LevelSuccess, Hint, ButtonClicked, Release, Unlock,
    ];
}
