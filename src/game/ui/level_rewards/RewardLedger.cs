namespace Brenmoor.Game.UI;

/// <summary>
/// Remembers the last level that gave a reward, so that none gives it twice. The main sequence and each pack keep their own:
/// their level numbers have nothing to do with each other.
/// </summary>
public sealed class RewardLedger(string mainKey, Func<DifficultyButton, string> packKey)
{
    public static readonly RewardLedger Hints = new("GIVE_HINT", pack => pack.PlayerPrefHintId());
    public static readonly RewardLedger Keys = new("GIVE_KEY", pack => pack.PlayerPrefKeyId());

    public int LastLevel => Engine.Current.Prefs.GetInt(Key, -1);

    private string Key => DifficultySelectionMenu.PlayedPack is { } pack ? packKey(pack) : mainKey;

    /// <summary>Call it in the same frame as the reward is stored, and the two reach the disk together.</summary>
    public void SettleCurrentLevel()
    {
        Engine.Current.Prefs.SetInt(Key, GlobalVariables.GetCurrentLevel());
        Engine.Current.Prefs.Save();
    }

    public bool IsSettled(int level) => LastLevel == level;
}
