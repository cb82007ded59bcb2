/*
 * Keeps shared values in objects rather than plain fields, so each part that is given one sees the
 * current value and a change shows to them all. The sounds and the test handler are made on first
 * read and then kept.
 */
namespace Brenmoor.Game.Scenes;

// The values and settings that the whole game shares.
public sealed partial class Catalogue
{
    public readonly GlobalBool gameHasStarted = new();
    public readonly GlobalFloat progression = new();
    public readonly GlobalBool useButtonToStart = new(false);
    public readonly GlobalBool isOldDevice = new();
    public readonly GlobalBool IS_LEVEL_BONUS = new();
    /// <summary>
    /// A ButtonSOCreativeTestApp row takes its label and its preference key from a flag's name, so
    /// a flag shown there needs one.
    /// </summary>
    public readonly GlobalBool BONUS_LEVEL = new(true) { name = nameof(BONUS_LEVEL) };
    public readonly GlobalBool HAND_CURSOR = new() { name = nameof(HAND_CURSOR) };
    public readonly GlobalInt LEVEL_PLAYED_SINCE_WAKE_UP = new();
    public readonly GlobalInt FS_INTERSTITIAL_COUNT = new();
    public readonly GlobalPlayerPrefsInt GAME_COUNT = new("GAME_COUNT");
    public readonly GlobalPlayerPrefsBool vibrationEnabled = new("vibrationEnabled");
    public readonly GlobalFloat screenWidth = new();
    public readonly GlobalFloat screenHeight = new();
    public readonly GlobalFloat screenRatioWidthHeight = new();
    public readonly GlobalFloat screenRatioHeightWidth = new();

    public readonly CRTovelSettings buildSettings = new() { _nameDefault = "Brenmoor", bundleVersion = BrenmoorGame.Version };
    public readonly ThemeManager themeManager = new();
    public readonly CumulatedScore cumulatedScore = new();

    public SoundManagerDicoSoundSO sounds => field ??= SoundLayout.Dictionary();

    /// <summary>
    /// A first read also makes globalVariables, which must therefore not read abTests while it is
    /// being made, or the two would call each other without end.
    /// </summary>
    public ABTestHandlerSO abTests => field ??= new() { BONUS_LEVEL = BONUS_LEVEL, _GlobalVariables = globalVariables };
}
