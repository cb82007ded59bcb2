namespace Brenmoor.Game.Meta;

/// <summary>The coins put by for the next boss level, which the level strip shows.</summary>
public static class CoinsForBossLevel
{
    public const string CoinsForBossPlayerPref = "CoinsForBossLevel";

    private static Preferences Prefs => Engine.Current.Prefs;

    public static int GetCoins() => Prefs.GetInt(CoinsForBossPlayerPref);

    public static void AddCoins(int amount)
    {
        Prefs.SetInt(CoinsForBossPlayerPref, GetCoins() + amount);
        Prefs.Save();
    }

    public static void ResetCoins() => Prefs.SetInt(CoinsForBossPlayerPref, 0);
}
